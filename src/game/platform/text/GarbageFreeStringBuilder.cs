/*
 * Keeps its text in the first length characters of one string whose capacity never changes. All
 * growth goes through Extend, which reserves the characters that the caller then fills, and throws
 * when they do not fit. Shrinking only lowers length and leaves old characters behind; ToString
 * clears them when isTerminated says that there may be some. The Append overloads for numbers
 * write sign, padding and digits straight into the reserved space.
 */
using System.Runtime.InteropServices;

namespace Glimhop.Platform;

/// <summary>
/// Builds text without allocating: <see cref="ToString"/> always gives the same string, rewritten in place and padded with
/// '\0'. Hand that string to a text view (set "" first, so that it sees the change); never keep, compare or join it.
/// </summary>
public sealed partial class GarbageFreeStringBuilder
{
    private const string ms_digits = "0123456789ABCDEF";
    private const int ms_default_decimal_places = 5;
    private const char ms_default_pad_char = '0';
    private const int DecimalBase = 10;

    // Made here and never interned, so that writing into it can change no other string.
    private readonly string stringBuilderString;
    private int length;
    /// <summary>
    /// True only while everything past length is '\0', as it is in a new string.
    /// </summary>
    private bool isTerminated = true;

    public GarbageFreeStringBuilder(int capacity) => stringBuilderString = new string('\0', capacity);

    public int Length
    {
        get => length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            // Characters gained by growing may still hold removed text, so they are cleared.
            if (value > length)
                Extend(value - length).Clear();
            isTerminated &= value >= length;
            length = value;
        }
    }

    /// <summary>The content, without the padding.</summary>
    public ReadOnlySpan<char> Content => Buffer[..length];

    /// <summary>
    /// Spans the string's own characters up to its full capacity, and is writable although strings
    /// normally are not.
    /// </summary>
    private Span<char> Buffer =>
        MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(stringBuilderString.AsSpan()), stringBuilderString.Length);

    public override string ToString()
    {
        if (!isTerminated)
            TerminateString();
        return stringBuilderString;
    }

    public GarbageFreeStringBuilder Clear()
    {
        Length = 0;
        return this;
    }

    public GarbageFreeStringBuilder Remove(int startIndex, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        // Moves the tail forward: removing 2 characters at 1 from "abcdef" copies "def" to index
        // 1, and the new length of 4 leaves "adef". A range beyond the content throws before
        // anything moves.
        Content[(startIndex + length)..].CopyTo(Buffer[startIndex..]);
        Length -= length;
        return this;
    }

    public GarbageFreeStringBuilder Append(ReadOnlySpan<char> value)
    {
        value.CopyTo(Extend(value.Length));
        return this;
    }

    public GarbageFreeStringBuilder Append(char value) => Append([value]);

    public GarbageFreeStringBuilder Append(
        uint uint_val, int pad_amount = 0, char pad_char = ms_default_pad_char, int base_val = DecimalBase) =>
        AppendDigits(uint_val, pad_amount, pad_char, base_val);

    /// <summary>
    /// The sign comes before the padding and does not count towards it: -7 with a width of 3 gives
    /// "-007". The cast to long lets int.MinValue have an absolute value.
    /// </summary>
    public GarbageFreeStringBuilder Append(
        int int_val, int pad_amount = 0, char pad_char = ms_default_pad_char, int base_val = DecimalBase) =>
        AppendSign(int_val < 0).AppendDigits(Math.Abs((long)int_val), pad_amount, pad_char, base_val);

    public GarbageFreeStringBuilder Append(
        float float_val, int decimal_places = ms_default_decimal_places, int pad_amount = 0, char pad_char = ms_default_pad_char)
    {
        // Zero places round half away from zero, so 2.5 gives 3, whereas the path below cuts:
        // 1.999 with two places gives "1.99".
        if (decimal_places == 0)
            return Append((int)MathF.Round(float_val, MidpointRounding.AwayFromZero), pad_amount, pad_char);

        // Through decimal, so that the digits are those of 0.7 and not of 0.699999988.
        var magnitude = Math.Abs((decimal)float_val);
        AppendSign(float_val < 0).AppendDigits((long)magnitude, pad_amount, pad_char, DecimalBase).Append('.');
        for (var place = 0; place < decimal_places; place++)
        {
            magnitude = magnitude % 1 * DecimalBase;
            Append(ms_digits[(int)magnitude]);
        }
        return this;
    }

    private GarbageFreeStringBuilder AppendSign(bool isNegative) => isNegative ? Append('-') : this;

    private GarbageFreeStringBuilder AppendDigits(long value, int width, char padding, int numberBase)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(numberBase, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(numberBase, ms_digits.Length);

        // Starts at 1 so that zero still gets a digit.
        var digits = 1;
        for (var rest = value / numberBase; rest > 0; rest /= numberBase)
            digits++;

        var field = Extend(Math.Max(digits, width));
        field.Fill(padding);
        // Fills from the right, lowest digit first, over the padding.
        for (var place = 1; place <= digits; place++, value /= numberBase)
            field[^place] = ms_digits[(int)(value % numberBase)];
        return this;
    }

    private Span<char> Extend(int count)
    {
        // Checked before length changes, so a failed append leaves the content as it was.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Buffer.Length - length);
        length += count;
        return Buffer.Slice(length - count, count);
    }

    private void TerminateString()
    {
        // After "1234", Clear and "56" the buffer holds "5634"; this makes it "56" and padding.
        Buffer[length..].Clear();
        isTerminated = true;
    }
}
