namespace Glimhop.Progression;

/// <summary>Shows its children once every tile of the bound puzzle is found.</summary>
public sealed class PuzzleCompleteVisibility : Visibility
{
    private IBinding<Puzzle> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(binding.Data is { isComplete: true });
    }
}
