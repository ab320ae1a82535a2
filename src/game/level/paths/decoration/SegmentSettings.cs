namespace Glimhop.Levels;

/// <summary>How a row of decoration is spaced and sized. The "percent" values are fractions.</summary>
public sealed record SegmentSettings(string name)
{
    /// <summary>The collection's first and last templates are kept for the ends of a run.</summary>
    public bool firstAndLastSpecial { get; init; }

    /// <summary>Stretches a whole number of objects to fill the run, instead of spacing them by density.</summary>
    public bool autoScaleToFit { get; init; }

    public float objectsPerUnitOnSpline { get; init; }

    public float RandomPositionOffsetMaxPercent { get; init; }

    public float FixedPositionOffset { get; init; }

    public float RandomScaleMultiplierMaxPercent { get; init; }

    public float FixedScaleMultiplier { get; init; }

    public float pivotNormalOffset { get; init; }
}
