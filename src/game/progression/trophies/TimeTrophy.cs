/*
 * Keeps the limit in milliseconds, converted from seconds: 30.25 becomes 30250. The goal tests the
 * recorded time, while the text shows the time of this round.
 */
namespace Glimhop.Progression;

/// <summary>Finish within a time.</summary>
public sealed class TimeTrophy(int id, float[] parameters) : ATrophy(id)
{
    public readonly int timeInMs = RunGoals.ToMilliseconds(parameters[0]);

    public override bool IsTrophyConditionFulfilled(int idx) => RunGoals.IsWithinTime(timeInMs);

    public override TrophyType getTrophyType() => TrophyType.TIME;

    public override string getTrophyTarget(int idx) => RunGoals.TimeText(timeInMs);

    public override string getCurrentTrophyValue(int idx) => RunGoals.RunTimeText;
}
