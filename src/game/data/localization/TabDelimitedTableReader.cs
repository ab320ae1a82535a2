namespace Glimhop.Data;

/// <summary>Parses a language table. Only CR LF ends a row: a lone line feed is a line break inside a text.</summary>
public sealed class TabDelimitedTableReader(string text) : TableReader(Array.ConvertAll(text.Split(RowEnd), ParseRow))
{
    public const string RowEnd = "\r\n";

    private static string[] ParseRow(string row) => Array.ConvertAll(row.Split('\t'), Unquote);

    private static string Unquote(string cell) => (cell switch
    {
        ['"', .. var inner, _] => inner,
        ['"'] => "",
        _ => cell,
    }).Replace("\"\"", "\"");
}
