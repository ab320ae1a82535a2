namespace Glimhop.Progression;

/// <summary>Shows its children while the bound puzzle has a hint left to buy.</summary>
public sealed class PuzzleHintsAvailableVisibility : Visibility
{
    private IBinding<Puzzle> puzzleBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(puzzleBinding.Data?.LockedHintsAvailable() == true);
    }
}
