/*
 * Turns the bound tile's level number into localized text: level 7 puts "7" in place of {number},
 * and InNoLevel gives the map text. No tile gives null.
 */
namespace Glimhop.Progression;

/// <summary>Says where the bound tile can be won.</summary>
public sealed class PuzzleHintTextSetter : UIText<IBinding<PuzzleTileInfo>>
{
    private Localizer localizer = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out localizer));

    protected override string? GetText(IBinding<PuzzleTileInfo> tile) => tile.Data?.toFindInLevel switch
    {
        null => null,
        PuzzleTileInfo.InNoLevel => localizer.Text("LC_HintMap"),
        int level => localizer.Text("LC_Level").Replace("{number}", $"{level}"),
    };
}
