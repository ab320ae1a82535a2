/*
 * Parses the shorthand of level sources, building each larger form from smaller ones: Area reads
 * Points, Points reads Point, and Point and Key read Number. Numbers are read in the invariant
 * culture, so the result does not depend on the machine's locale. Bad text never turns into a
 * default: the form that fails throws what Not builds, quoting its own piece of the text.
 */
using System.Globalization;

namespace Glimhop.Bake;

/// <summary>The short forms of numbers, points, areas and curves in level sources. A bad one is a FormatException.</summary>
public static class LevelText
{
    private static readonly Dictionary<string, WrapMode> Endings = new()
    {
        ["once"] = WrapMode.ClampForever,
        ["loop"] = WrapMode.Loop,
        ["pingpong"] = WrapMode.PingPong,
    };

    public static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Not(text, "a number");

    public static int Whole(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Not(text, "a whole number");

    public static Vector2 Point(string text) =>
        text.Split(',') is [var x, var y] ? new Vector2(Number(x), Number(y)) : throw Not(text, "a point (x,y)");

    public static Vector2[] Points(string text) =>
        Words(text) is [_, ..] words ? [.. words.Select(Point)] : throw Not(text, "a point");

    public static Rect Area(string text) =>
        Points(text) is [var corner, var opposite] ? Rect.Between(corner, opposite) : throw Not(text, "an area (two corners)");

    /// <summary>Keys as time:value, joined by straight lines unless it says "ease"; then "once", "loop" or "pingpong".</summary>
    public static Curve Curve(string text)
    {
        var words = Words(text.Replace(';', ' '));
        var keys = words.Where(word => word != "ease" && !Endings.ContainsKey(word)).Select(Key).ToArray();
        // Equal times are refused as well as falling ones, so Slope below never divides by zero.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw Not(text, "a curve with rising times");

        // Straight lines need each key to leave at the slope of the stretch after it and arrive at
        // that of the stretch before. For "0:0 1:2 3:2" the slopes are 2 and 0, so the middle key
        // gets 2 in and 0 out; the outer sides of the end keys get 0.
        if (!words.Contains("ease"))
            keys = [.. keys.Select((key, i) => key with { InTangent = Slope(i - 1), OutTangent = Slope(i) })];
        // If several endings are given, the last one counts.
        return new Curve(keys).Wrapped(Endings[words.LastOrDefault(Endings.ContainsKey, "once")]);

        float Slope(int from) => from < 0 || from + 1 == keys.Length
            ? 0
            : (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
    }

    private static CurveKey Key(string word) => word.Split(':') is [var time, var value]
        ? new CurveKey(Number(time), Number(value))
        : throw Not(word, "time:value, ease, once, loop or pingpong");

    private static FormatException Not(string text, string expected) => new($"\"{text}\" is not {expected}.");
}
