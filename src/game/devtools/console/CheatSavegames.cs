namespace Glimhop.DevTools;

/// <summary>A console page that replaces the player's progress by a stored savegame, and starts the game again.</summary>
public sealed class CheatSavegames : InitializationBehaviour
{
    const float RowGap = 5;

    /// <summary>Read when the page is first shown.</summary>
    public IEnumerable<TextAsset?> savegames = [];

    TextAsset[] Shown => field ??= [.. savegames.OfType<TextAsset>()];

    public static void Restart()
    {
        // The level that is left behind may have stopped time.
        Time.Scale = 1;
        Stage.StartOver();
    }

    [CheatGuiCustomContent]
    public Cursor DrawSavegameButtons(Cursor cursor, bool isRenderingPass)
    {
        foreach (var savegame in Shown)
        {
            var row = cursor.Allocate(CheatGui.lineHeight);
            if (isRenderingPass && Gui.Button(row, savegame.Name, CheatGui.buttonStyle))
            {
                Profile.profileToLoadOnRestart = savegame.Bytes;
                Restart();
            }
            cursor.y += RowGap;
        }
        return cursor;
    }
}
