namespace Glimhop.Progression;

/// <summary>Reach the finish. Trophies are only awarded there, so its goal always holds.</summary>
public sealed class FinishTrophy(int id) : ATrophy(id)
{
    private const string Text = "fin";

    public override bool IsTrophyConditionFulfilled(int idx) => true;

    public override TrophyType getTrophyType() => TrophyType.FINISH;

    public override string getTrophyTarget(int idx) => Text;

    public override string getCurrentTrophyValue(int idx) => Text;
}
