/*
 * Joins a minimum of glims with a maximum of jumps, both read from the level's parameters and
 * tested by RunGoals. Index 0 is the glims goal, 1 the jumps goal.
 */
namespace Glimhop.Progression;

/// <summary>Collect glims with at most a number of jumps.</summary>
public sealed class GlimsInJumpsTrophy(int id, float[] parameters) : ATrophy(id)
{
    /// <summary>
    /// A parameter of -1 stays -1, which is ATrophy.AllGlims and asks for every glim of the level.
    /// </summary>
    public readonly int glims = (int)MathF.Floor(parameters[0]);
    public readonly int jumps = (int)parameters[1];

    public bool GlimsGoalReached => RunGoals.HasGlims(glims);

    public bool JumpsGoalReached => RunGoals.IsWithinJumps(jumps);

    public override bool IsTrophyConditionFulfilled(int idx) => RunGoals.Combine(idx, GlimsGoalReached, JumpsGoalReached);

    public override TrophyType getTrophyType() => TrophyType.GLIMSINJUMPS;

    public override string getTrophyTarget(int idx) =>
        idx switch { 0 => RunGoals.Text(glims), 1 => RunGoals.Text(jumps), _ => "" };

    public override string getCurrentTrophyValue(int idx) =>
        idx switch { 0 => RunGoals.GlimsText, 1 => RunGoals.JumpsText, _ => "" };
}
