namespace Glimhop.Engine;

/// <summary>A texture that the program fills itself: RGBA bytes, top row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public const int BytesPerPixel = 4;

    int firstChangedRow = int.MaxValue;
    int endOfChangedRows;

    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Counts the changes, so that a picture drawn from the texture is known to be another one.</summary>
    public int Version { get; private set; }

    public void MarkChanged(int firstRow, int rowCount)
    {
        Version++;
        firstChangedRow = Math.Min(firstChangedRow, firstRow);
        endOfChangedRows = Math.Max(endOfChangedRows, firstRow + rowCount);
    }

    /// <summary>The rows that the host has yet to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = endOfChangedRows == 0 ? (0, 0) : (firstChangedRow, endOfChangedRows - firstChangedRow);
        (firstChangedRow, endOfChangedRows) = (int.MaxValue, 0);
        return rows;
    }
}
