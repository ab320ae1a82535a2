/*
 * Fills the puzzle's index into a localized header, unchanged: index 3 is shown as 3. Without a
 * puzzle the text is null.
 */
namespace Glimhop.Progression;

/// <summary>Shows the bound puzzle's title.</summary>
public sealed class PuzzleNameSetter : UIText<IBinding<Puzzle>>
{
    private Localizer localizer = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out localizer));

    protected override string? GetText(IBinding<Puzzle> binding) =>
        binding.Data is { } puzzle ? localizer.Text("LC_PuzzleHeader").Replace("{number}", $"{puzzle.index}") : null;
}
