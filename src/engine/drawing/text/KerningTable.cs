/*
 * Stores amounts under a packed pair of characters and converts them to and from a flat run of
 * 16-bit triples: left, right, amount.
 */
using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>How much closer (negative) or wider pairs of characters are set, in font units. The bake writes it.</summary>
public sealed class KerningTable
{
    readonly Dictionary<int, short> amounts = [];

    public short this[char left, char right]
    {
        // The left character takes the upper 16 bits, so "AV" and "VA" stay distinct; an absent
        // pair gives 0.
        get => amounts.GetValueOrDefault(left << 16 | right);
        set => amounts[left << 16 | right] = value;
    }

    public static KerningTable FromBytes(ReadOnlySpan<byte> bytes)
    {
        var table = new KerningTable();
        var words = MemoryMarshal.Cast<byte, short>(bytes);
        // Leftover words short of a triple are ignored.
        for (var i = 0; i + 2 < words.Length; i += 3)
            table[(char)words[i], (char)words[i + 1]] = words[i + 2];
        return table;
    }

    public byte[] ToBytes()
    {
        var words = amounts.SelectMany(pair => new[] { (short)(pair.Key >> 16), (short)pair.Key, pair.Value }).ToArray();
        return MemoryMarshal.AsBytes(words.AsSpan()).ToArray();
    }
}
