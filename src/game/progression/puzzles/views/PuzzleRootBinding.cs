namespace Glimhop.Progression;

/// <summary>The puzzle of one view in the overview. It announces itself again after a change to any puzzle.</summary>
public sealed class PuzzleRootBinding : RootBinding<Puzzle>
{
    private PuzzleManager puzzleManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(puzzleManager))
            SetChanged();
    }
}
