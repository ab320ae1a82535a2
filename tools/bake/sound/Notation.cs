/*
 * Turns the words of a track into tones with a start step, a pitch range and a length in seconds.
 * Read picks the range of steps, joins holds to the note before them, and has Pitches resolve each
 * note. A score without bars plays its words once; one with bars repeats them over the track's
 * bars and looks up the chord of the bar in which a note begins.
 */
namespace Glimhop.Bake;

/// <summary>
/// Reads a track's notes, one word a step: "C5" a note, "C5+E5" several, "C4>G4" a slide, "-" holds, "." rests and "|" ends
/// a bar. In a tune, 1, 3, 5, 8, 10 and 12 are degrees of the bar's chord and "*" is all of it.
/// </summary>
static class Notation
{
    const int Octave = 12;
    /// <summary>
    /// A letter's index is its semitone above C; the dots stand for the sharps and flats between.
    /// </summary>
    const string Letters = "C.D.EF.G.A.B";

    public static string[] Words(string text) => text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The tones of a track, each with the step on which it begins.</summary>
    public static IEnumerable<(int Step, Tone Tone)> Read(Score score, Track track)
    {
        string[] words = Words(track.Notes);
        string[] chords = Words(score.Chords);
        (int first, int end) = score.Bar > 0 ? StepsOf(track, score.Bar, chords.Length) : (0, words.Length);
        for (int step = first; step < end; step++)
        {
            if (WordAt(step) is "-" or ".")
                continue;

            int length = 1;
            // Holds run on across bar lines and into the next repeat of the words, but not past
            // the track's end.
            while (step + length < end && WordAt(step + length) == "-")
                length++;

            string? chord = score.Bar > 0 ? chords[step / score.Bar] : null;
            foreach ((int from, int to) in WordAt(step).Split('+').SelectMany(note => Pitches(note, chord, track.Lowest)))
                yield return (step, new Tone(from, to, length * score.Step));
        }

        // Counted from the track's first step, so the words start afresh where the track enters.
        string WordAt(int step) => words[(step - first) % words.Length];
    }

    /// <summary>
    /// Every bar must be full, or the repeats would drift against the chords. Bars count from 1 and
    /// the end is exclusive: bars [2, 3] of 16 steps give steps 16 to 48.
    /// </summary>
    static (int First, int End) StepsOf(Track track, int stepsPerBar, int barCount)
    {
        if (track.Notes.Split('|').FirstOrDefault(bar => Words(bar).Length != stepsPerBar) is { } uneven)
            throw new FormatException($"The bar \"{uneven.Trim()}\" does not have {stepsPerBar} steps.");

        return (track.Bars ?? [1, barCount]) is [>= 1 and var first, var last] && last <= barCount
            ? ((first - 1) * stepsPerBar, last * stepsPerBar)
            : throw new FormatException($"A track's bars are [first, last], from 1 to {barCount}.");
    }

    static IEnumerable<(int From, int To)> Pitches(string note, string? chord, string lowestNote)
    {
        if (chord is null || char.IsLetter(note[0]))
        {
            // Without a ">" the split leaves one part, which is both the start and the end, so the
            // pitch stays level.
            string[] ends = note.Split('>');
            return [(Pitch(ends[0]), Pitch(ends[^1]))];
        }

        int lowest = Pitch(lowestNote);
        // The octave 4 is arbitrary, as Fold moves the root into the octave that starts at the
        // lowest note. "Am" over C3 (48): A4 is 69, which folds to 57, with the third at 60 and
        // the fifth at 64. "*" folds these too, giving 57, 48 and 52.
        int root = Fold(Pitch(chord.TrimEnd('m') + "4"));
        int third = root + (chord.EndsWith('m') ? 3 : 4);
        int fifth = root + 7;
        int[] pitches = note switch
        {
            "*" => [Fold(root), Fold(third), Fold(fifth)],
            "1" => [root],
            "3" => [third],
            "5" => [fifth],
            "8" => [root + Octave],
            "10" => [third + Octave],
            "12" => [fifth + Octave],
            _ => throw new FormatException($"\"{note}\" is no degree of a chord."),
        };
        return pitches.Select(pitch => (pitch, pitch));

        // The second remainder keeps the result from going negative for pitches below the lowest.
        int Fold(int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
    }

    /// <summary>
    /// MIDI numbers, where C4 is 0 + 5 * 12 = 60.
    /// </summary>
    static int Pitch(string note) => note switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '9'] => Letters.IndexOf(note[0]) + (note[1] - '0' + 1) * Octave,
        [var letter, '#', var octave] => Pitch($"{letter}{octave}") + 1,
        [var letter, 'b', var octave] => Pitch($"{letter}{octave}") - 1,
        _ => throw new FormatException($"\"{note}\" is no note."),
    };
}
