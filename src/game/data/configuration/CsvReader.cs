using System.Globalization;
using System.IO;
using nietras.SeparatedValues;

namespace Glimhop.Data;

/// <summary>Steps through a comma-separated table and gives the current row's cells by column name.</summary>
public sealed class CsvReader : IDisposable
{
    private readonly SepReader rows;
    private readonly string[] columns;
    private string[] cells = [];

    public CsvReader(byte[] bytes)
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        rows = options.From(new StreamReader(new MemoryStream(bytes)));
        columns = Read() ? cells : [];
    }

    /// <summary>Moves to the next row, passing over blank lines.</summary>
    public bool Read()
    {
        while (rows.MoveNext())
        {
            var row = rows.Current;
            if (row.Span.IsEmpty)
                continue;
            cells = row[..].ToStringsArray();
            return true;
        }
        return false;
    }

    /// <summary>The cell's text; it is an error when the row lacks the cell.</summary>
    public string GetField(string column) => FindField(column) ?? throw new FormatException($"The row has no cell '{column}'.");

    /// <summary>The cell's text, or null when the row lacks the cell.</summary>
    public string? FindField(string column) => cells.ElementAtOrDefault(Array.IndexOf(columns, column));

    /// <summary>The cell's number, or 0 when it is missing or unreadable.</summary>
    public int FindInt(string column) => int.TryParse(FindField(column), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void Dispose() => rows.Dispose();
}
