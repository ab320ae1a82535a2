namespace Glimhop.Progression;

/// <summary>Shows its children once the bound puzzle is unlocked.</summary>
public sealed class IsPuzzleUnlockedVisibility : Visibility
{
    private IBinding<Puzzle> puzzleBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(puzzleBinding.Data is { isUnlocked: true });
    }
}
