/*
 * Adds fixed amounts to the saved statistics, one button for each.
 */
namespace Glimhop.Play;

public sealed partial class StatisticsProfile
{
    [CheatGuiCustomContent]
    public Cursor Menu(Cursor cursor)
    {
        // Captures the cursor, so each call moves the one that Menu returns.
        bool Pressed(string text) => Gui.Button(cursor.Allocate(CheatGui.buttonHeight), text);

        if (Pressed("Jumps + 100"))
            jumps += 100;
        if (Pressed("Glims + 100"))
            glims += 100;
        if (Pressed("Deaths + 10"))
            characterDeaths += 10;
        // Air time is kept in milliseconds, so this adds 600,000.
        if (Pressed("AirTime + 10 Min"))
            airTime += 10 * TimeSpan.MillisecondsPerMinute;
        return cursor;
    }
}
