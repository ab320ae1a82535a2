using System.Text;

namespace Glimhop.Desktop;

/// <summary>
/// A box draws each line of its text at full length, so a long path made it wider than any screen and put its button out
/// of reach. The text is wrapped to a width that a small screen holds, and a word longer than a line, such as a path, loses
/// its middle: its start and its last part, the file's name, stay.
/// </summary>
static class BoxText
{
    public const int LineLength = 64;
    public const int MostLines = 16;
    // Stands where text is left out. Not the one-character ellipsis, which the boxes' font on X11 lacks.
    const string Gap = "...";
    // The start of a long word that stays at the least, so that the gap does not seem to begin it.
    const int LeastHead = LineLength / 3;
    static readonly char[] Separators = ['/', '\\'];

    public static string Fit(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
            Wrap(paragraph, lines);
        if (lines.Count > MostLines)
            lines = [.. lines.Take(MostLines - 1), Gap];
        return string.Join('\n', lines);
    }

    static void Wrap(string paragraph, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var shown = Shorten(word);
            if (line.Length > 0 && line.Length + 1 + shown.Length > LineLength)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            line.Append(line.Length > 0 ? " " : "").Append(shown);
        }
        lines.Add(line.ToString());
    }

    /// <summary>A word that fills a line whole, its middle given up for the gap.</summary>
    static string Shorten(string word)
    {
        if (word.Length <= LineLength)
            return word;
        var room = LineLength - Gap.Length;
        // The last part of a path is its last name with the separator before it, even where the path ends in one.
        var lastSeparator = word.LastIndexOfAny(Separators, word.Length - 2);
        var tailLength = lastSeparator >= 0 && word.Length - lastSeparator <= room - LeastHead ? word.Length - lastSeparator : room / 2;
        var headLength = room - tailLength;
        // Neither cut parts a character written in two halves.
        if (char.IsHighSurrogate(word[headLength - 1]))
            headLength--;
        if (char.IsLowSurrogate(word[^tailLength]))
            tailLength--;
        return $"{word[..headLength]}{Gap}{word[^tailLength..]}";
    }
}
