/*
 * Fills placeholders by scanning the format once from left to right, appending the plain text
 * between them as it goes. The shorter overloads pad the missing arguments with "", so a
 * placeholder for one of them adds nothing. AppendArgument reads the part after the colon and
 * picks the Append overload by the argument's type.
 */
namespace Glimhop.Platform;

// Format texts: "{0}" to "{3}", with an optional ":000" (width), ":X4" (hexadecimal) or ":0.00" (decimal places).
public sealed partial class GarbageFreeStringBuilder
{
    private const int HexadecimalBase = 16;

    public GarbageFreeStringBuilder AppendFormat<T0>(string format, T0 arg0) => AppendFormat(format, arg0, "", "", "");

    public GarbageFreeStringBuilder AppendFormat<T0, T1>(string format, T0 arg0, T1 arg1) =>
        AppendFormat(format, arg0, arg1, "", "");

    public GarbageFreeStringBuilder AppendFormat<T0, T1, T2>(string format, T0 arg0, T1 arg1, T2 arg2) =>
        AppendFormat(format, arg0, arg1, arg2, "");

    public GarbageFreeStringBuilder AppendFormat<T0, T1, T2, T3>(string format, T0 arg0, T1 arg1, T2 arg2, T3 arg3)
    {
        var rest = format.AsSpan();
        while (rest.IndexOf('{') is var open and >= 0)
        {
            Append(rest[..open]);
            rest = rest[(open + 1)..];
            // "{{" stands for one literal brace. A closing brace outside a placeholder is copied
            // as it is.
            if (rest is ['{', .. var afterEscape])
            {
                Append('{');
                rest = afterEscape;
                continue;
            }

            var close = rest.IndexOf('}');
            // An unclosed placeholder takes everything up to the end of the format: "a{0" still
            // appends argument 0.
            var placeholder = close < 0 ? rest : rest[..close];
            rest = close < 0 ? [] : rest[(close + 1)..];
            var formatting = placeholder is [_, ':', .. var afterColon] ? afterColon : [];
            _ = placeholder switch
            {
                ['0', ..] => AppendArgument(arg0, formatting),
                ['1', ..] => AppendArgument(arg1, formatting),
                ['2', ..] => AppendArgument(arg2, formatting),
                ['3', ..] => AppendArgument(arg3, formatting),
                _ => this,
            };
        }
        return Append(rest);
    }

    private GarbageFreeStringBuilder AppendArgument<T>(T argument, ReadOnlySpan<char> formatting)
    {
        // For ":0.00" the width is 1, the style ".00" and the places 2, so 1.5f becomes "1.50".
        // For ":X4" the width is first 0 and then taken from the digit, so 255 becomes "00FF".
        var width = LeadingZeros(formatting);
        var style = formatting[width..];
        var numberBase = style is ['X', ..] ? HexadecimalBase : DecimalBase;
        var places = style is ['.', .. var decimals] ? LeadingZeros(decimals) : ms_default_decimal_places;
        if (style is ['X', >= '0' and <= '9' and var digit, ..])
            width = digit - '0';

        // Null and types not listed here append nothing. A float whose format has no decimal part
        // gets the default places, and the number base applies to integers only.
        return argument switch
        {
            int number => Append(number, width, ms_default_pad_char, numberBase),
            uint number => Append(number, width, ms_default_pad_char, numberBase),
            float number => Append(number, places, width),
            string text => Append(text),
            _ => this,
        };
    }

    private static int LeadingZeros(ReadOnlySpan<char> text) => text.Length - text.TrimStart('0').Length;
}
