namespace Glimhop.Play;

/// <summary>The glims collected in this run.</summary>
public sealed class CollectedIngameGlimsText : CountText<GlimAnalytic>
{
    protected override int CountOf(GlimAnalytic analytic) => analytic.GetGlimCount();
}
