namespace Glimhop.Bake;

/// <summary>One effect or tune, as its source describes it.</summary>
sealed class Score
{
    /// <summary>The length of one step of the notation, in seconds.</summary>
    public double Step { get; set; } = 0.06;

    /// <summary>Steps to a bar. A score with bars is a tune: it is in stereo and loops.</summary>
    public int Bar { get; set; }

    /// <summary>A tune's chords, one a bar: "C Am F G".</summary>
    public string Chords { get; set; } = "";

    /// <summary>The level of the loudest sample, in decibels below full scale.</summary>
    public double Peak { get; set; } = -10;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; set; }

    public Track[] Tracks { get; set; } = [];
}

/// <summary>One instrument's line in a score.</summary>
sealed class Track
{
    /// <summary>The instrument's name.</summary>
    public string On { get; set; } = "";

    /// <summary>See <see cref="Notation"/>. In a tune they repeat until the track ends.</summary>
    public string Notes { get; set; } = "";

    /// <summary>The lowest note that a chord's root may be.</summary>
    public string Lowest { get; set; } = "C3";

    /// <summary>The first and last bar of a tune in which the track plays; all of them if left out.</summary>
    public int[]? Bars { get; set; }

    public float Volume { get; set; } = 1;

    public float Pan { get; set; }
}
