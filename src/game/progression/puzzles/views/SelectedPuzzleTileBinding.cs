namespace Glimhop.Progression;

/// <summary>Publishes the id of the tile that was won last.</summary>
public sealed class SelectedPuzzleTileBinding : PuzzleSelectionBinding<int>
{
    protected override int GetData() => manager.selectedPuzzleTile;
}
