namespace Glimhop.Progression;

/// <summary>Publishes a part of the puzzle manager's selection, and announces it again after a change to any puzzle.</summary>
public abstract class PuzzleSelectionBinding<T> : Binding<T>
{
    protected PuzzleManager manager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out manager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(manager))
            SetChanged();
    }
}
