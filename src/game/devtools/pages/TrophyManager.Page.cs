/*
 * Shows the trophy totals, then the trophies of each level in the chosen package with a Collected
 * toggle. LevelsOfPackage calls DrawTrophiesOf for each level, and a turned toggle reverses the
 * state in levelProfile.
 */
namespace Glimhop.Progression;

public sealed partial class TrophyManager
{
    public int selectedLevelPackage;

    [CheatGuiCustomContent]
    public Cursor DrawTrophies(Cursor cursor, bool isRenderPass)
    {
        // Counted before the rows are handled, so a toggle turned in this pass changes the totals
        // at the next draw.
        var normal = getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Normal);
        var special = getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Special);
        PageRows.Label(ref cursor, isRenderPass, $"Total Trophies: {normal} / {special}");
        return PageRows.LevelsOfPackage(
            cursor, isRenderPass, ref selectedLevelPackage, (below, level) => DrawTrophiesOf(level, below, isRenderPass));
    }

    Cursor DrawTrophiesOf(LevelInfo level, Cursor cursor, bool isRenderPass)
    {
        // OfType also drops null entries, so an empty trophy slot gets no row.
        foreach (var trophy in level.trophies.OfType<ATrophy>())
        {
            // Keeps the target text up to the first NUL character: "10\0x" shows as "10", and text
            // without one stays whole.
            var label = $"({trophy.Id}) {trophy.getTrophyTarget(0).Split('\0')[0]} {trophy.getTrophyType()}";
            var isCollected = level.IsLevelTrophyCollected(trophy.Id);
            if (!PageRows.Switch(ref cursor, isRenderPass, label, "Collected", isCollected))
                continue;
            if (isCollected)
                levelProfile.SetTrophyUncollected(level, trophy);
            else
                levelProfile.SetTrophyCollected(level, trophy);
        }
        return cursor;
    }
}
