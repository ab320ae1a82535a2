namespace Glimhop.Progression;

/// <summary>Shows its children once the bound tile's hint is unlocked.</summary>
public sealed class IsHintUnlockedVisibility : TileVisibility<Puzzle>
{
    protected override bool Holds(Puzzle puzzle, int tileId) => puzzle.IsTileHintUnlocked(tileId);

    protected override void OnUnbound() => SetVisible(false);
}
