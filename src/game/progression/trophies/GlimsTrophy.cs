/*
 * Compares the run's glim count with the goal through RunGoals. A goal of 5 holds from the fifth
 * glim on, and -1 asks for all in the level.
 */
namespace Glimhop.Progression;

/// <summary>Collect a number of glims, or all of them.</summary>
public sealed class GlimsTrophy(int id, float[] parameters) : ATrophy(id)
{
    public readonly int glims = (int)MathF.Floor(parameters[0]);

    public override bool IsTrophyConditionFulfilled(int idx) => RunGoals.HasGlims(glims);

    public override TrophyType getTrophyType() => TrophyType.GLIMS;

    public override string getTrophyTarget(int idx) => RunGoals.Text(glims);

    public override string getCurrentTrophyValue(int idx) => RunGoals.GlimsText;
}
