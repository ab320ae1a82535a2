namespace Glimhop.Progression;

/// <summary>Shows its children while the bound reward is the bound tile. Which puzzle that belongs to is not asked.</summary>
public sealed class IsPuzzleTilePartOfRewardVisibility : TileVisibility<Reward>
{
    protected override bool Holds(Reward reward, int tileId) =>
        reward.config is PuzzleTileRewardConfigEntry won && won.tileId == tileId;
}
