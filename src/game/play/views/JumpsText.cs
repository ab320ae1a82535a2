namespace Glimhop.Play;

/// <summary>The jumps of this run.</summary>
public sealed class JumpsText : CountText<JumpAnalytic>
{
    protected override int CountOf(JumpAnalytic analytic) => analytic.JumpCount;
}
