namespace Glimhop.Progression;

/// <summary>Shows the bound puzzle's whole picture in the image of its object.</summary>
public sealed class PuzzleImageSetter : InitializationBehaviour
{
    private IBinding<Puzzle> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is { } puzzle)
            RequireComponent<UiImage>().Sprite = puzzle.puzzleSprite;
    }
}
