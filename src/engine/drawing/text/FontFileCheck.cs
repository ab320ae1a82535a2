using System.Buffers.Binary;

namespace Glimhop.Engine;

/// <summary>
/// Whether a TrueType file is whole, by the checksums that it carries for each of its tables. The glyph reader trusts
/// every offset in the file, so a damaged one would read outside it and bring the game down.
/// </summary>
static class FontFileCheck
{
    const int HeaderSize = 12;
    const int RecordSize = 16;
    const int HeadAdjustmentOffset = 8;
    const uint HeadTag = 0x68656164; // "head"

    public static bool IsWhole(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize)
            return false;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (tables == 0 || HeaderSize + (tables * RecordSize) > file.Length)
            return false;

        for (int table = 0; table < tables; table++)
        {
            var record = file.Slice(HeaderSize + (table * RecordSize), RecordSize);
            uint tag = BinaryPrimitives.ReadUInt32BigEndian(record);
            uint checksum = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            uint offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            uint length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset > file.Length || length > file.Length - offset
                || Checksum(file.Slice((int)offset, (int)length), tag == HeadTag) != checksum)
                return false;
        }

        return true;
    }

    /// <summary>The sum of the table's big-endian words, zero-padded; the head table leaves out its own adjustment.</summary>
    static uint Checksum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        Span<byte> word = stackalloc byte[4];
        for (int start = 0; start < table.Length; start += 4)
        {
            if (isHead && start == HeadAdjustmentOffset)
                continue;
            word.Clear();
            table[start..Math.Min(start + 4, table.Length)].CopyTo(word);
            sum += BinaryPrimitives.ReadUInt32BigEndian(word);
        }

        return sum;
    }
}
