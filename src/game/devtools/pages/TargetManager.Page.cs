/*
 * Lets a tester mark the targets of one package done or not done, together or singly, and take
 * back secret rooms and hints unlocked in a level. DrawLevels gets the targets from the shared
 * selector, lays out a row for each, and leaves a level's finds to DrawFinds. Room is taken in
 * both passes, while state changes only in the render pass.
 */
namespace Glimhop.Progression;

public sealed partial class TargetManager
{
    public int selectedLevelPackage;

    [CheatGuiCustomContent]
    public Cursor DrawLevels(Cursor cursor, bool isRenderPass)
    {
        var targets = PageRows.PackageSelector(ref cursor, isRenderPass, ref selectedLevelPackage);
        // Tests the packages and not the targets, so a package without targets still gets its two
        // buttons.
        if (LevelPackages.instance.levelPackages.Count == 0)
            return cursor;

        var progress = TargetProfile.instance;
        var (left, right) = cursor.Allocate(CheatGui.lineHeight).Halves();
        if (isRenderPass && PageRows.Button(left, "All Unlocked"))
            targets.ForEach(progress.SetTargetDone);
        if (isRenderPass && PageRows.Button(right, "All Locked"))
            targets.ForEach(progress.SetTargetNotDone);

        cursor.Indent(PageRows.Indent);
        foreach (var target in targets)
        {
            // The toggle was turned, so the target's stored state is reversed.
            if (PageRows.Switch(ref cursor, isRenderPass, PageRows.TitleOf(target), "Done", target.IsTargetDone()))
            {
                if (target.IsTargetDone())
                    progress.SetTargetNotDone(target);
                else
                    progress.SetTargetDone(target);
            }

            // Only levels have secret rooms and hints.
            if (target is not LevelInfo level)
                continue;
            // The spread copies the ids into a new array, so Delete can lock a room while
            // DrawFinds is still looping over them.
            DrawFinds(ref cursor, isRenderPass, "Unlocked Secret Rooms:", [.. level.GetUnlockedLevelSecretRooms()],
                level.LockLevelSecretRoom);
            DrawFinds(ref cursor, isRenderPass, "Unlocked Hints:", [.. level.GetUnlockedLevelSecretHints()],
                level.LockLevelSecretHint);
        }
        cursor.Indent(-PageRows.Indent);
        return cursor;
    }

    /// <summary>
    /// Takes no room without ids, not even for the heading.
    /// </summary>
    static void DrawFinds(ref Cursor cursor, bool isRenderPass, string heading, string[] ids, Action<string> delete)
    {
        if (ids.Length == 0)
            return;

        PageRows.Label(ref cursor, isRenderPass, heading);
        cursor.Indent(PageRows.Indent);
        foreach (var id in ids)
        {
            var (left, right) = cursor.Allocate(CheatGui.lineHeight).Halves();
            // Skips only after the row is allocated, so both passes end at the same height.
            if (!isRenderPass)
                continue;
            Gui.Label(left, id, CheatGui.labelStyle);
            if (Gui.Button(right, "Delete"))
                delete(id);
        }
        cursor.Indent(-PageRows.Indent);
    }
}
