/*
 * Joins a minimum of glims with a time limit, both tested by RunGoals against the current run.
 * Index 0 is the glims goal, 1 the time goal, and any other index asks for both.
 */
namespace Glimhop.Progression;

/// <summary>Collect glims and finish within a time, in the same run.</summary>
public sealed class GlimsInTimeTrophy(int id, float[] parameters) : ATrophy(id)
{
    public readonly int glims = (int)MathF.Floor(parameters[0]);
    /// <summary>
    /// The parameter is in seconds: 12.5 becomes 12500.
    /// </summary>
    public readonly int timeInMs = RunGoals.ToMilliseconds(parameters[1]);

    public bool GlimsGoalReached => RunGoals.HasGlims(glims);

    public bool TimeGoalReached => RunGoals.IsWithinTime(timeInMs);

    public override bool IsTrophyConditionFulfilled(int idx) => RunGoals.Combine(idx, GlimsGoalReached, TimeGoalReached);

    public override TrophyType getTrophyType() => TrophyType.GLIMSINTIME;

    public override string getTrophyTarget(int idx) =>
        idx switch { 0 => RunGoals.Text(glims), 1 => RunGoals.TimeText(timeInMs), _ => "" };

    public override string getCurrentTrophyValue(int idx) =>
        idx switch { 0 => RunGoals.GlimsText, 1 => RunGoals.RunTimeText, _ => "" };
}
