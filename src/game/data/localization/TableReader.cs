namespace Glimhop.Data;

/// <summary>A table of text cells, row by row.</summary>
public class TableReader(string[][] _table)
{
    public int rowCount => _table.Length;

    public string[] GetRow(int row) => _table[row];
}
