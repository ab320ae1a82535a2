using Glimhop.Data;
using nietras.SeparatedValues;

namespace Glimhop.Bake;

/// <summary>Ships the configuration tables as they are, once each row has proved to have a cell for every column.</summary>
public sealed class TableStep : BakeStep
{
    private const string SourceFolder = "content/tables";

    public override string[] Sources => [SourceFolder];
    public override string[] Code => ["tools/bake/tables"];

    public override void Run(BakeContext context) => context.ForEach(context.FilesIn(SourceFolder, "*.csv"), file =>
    {
        var bytes = File.ReadAllBytes(file);
        using var table = Sep.New(',').Reader(options => options with { DisableColCountCheck = true }).From(bytes);
        foreach (var row in table)
        {
            if (!row.Span.IsEmpty && row.ColCount != table.Header.ColNames.Count)
                throw new BakeException(file, $"Line {row.LineNumberFrom} does not have one cell for each column.");
        }
        context.Write($"{DataFolders.Tables}/{Path.GetFileName(file)}", bytes);
    });
}
