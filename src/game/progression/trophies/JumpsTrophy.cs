/*
 * Compares the run's jump count with a limit that is itself allowed: with 10, the tenth jump still
 * passes and the eleventh fails. Without a run it fails.
 */
namespace Glimhop.Progression;

/// <summary>Finish with at most a number of jumps.</summary>
public sealed class JumpsTrophy(int id, float[] parameters) : ATrophy(id)
{
    public readonly int cnt = (int)MathF.Floor(parameters[0]);

    public override bool IsTrophyConditionFulfilled(int idx) => RunGoals.IsWithinJumps(cnt);

    public override TrophyType getTrophyType() => TrophyType.JUMPS;

    public override string getTrophyTarget(int idx) => RunGoals.Text(cnt);

    public override string getCurrentTrophyValue(int idx) => RunGoals.JumpsText;
}
