/*
 * Shows the name of the level music and a button that restarts it with a new pick. A press first
 * clears DisableOtherSubitems on each tune, and only then is the item normalized, stopped, reset
 * and played.
 */
namespace Glimhop.Platform;

public sealed partial class LevelMusic
{
    [CheatGuiCustomContent]
    public Cursor ChangeLanguage(Cursor cursor)
    {
        var music = AudioController.GetAudioItem(AudioIds.LevelMusic)!;
        Gui.Label(cursor.Allocate(CheatGui.buttonHeight), music.Name);
        if (!Gui.Button(cursor.Allocate(CheatGui.buttonHeight), "Random Track"))
            return cursor;

        // Otherwise the pick is always the tune of the level's theme.
        foreach (var tune in music.subItems)
            tune.DisableOtherSubitems = false;
        music.NormalizeSubItems();

        // The running track is stopped and the sequence reset before PlayMusic, so that the item
        // starts over.
        AudioController.Stop(AudioIds.LevelMusic);
        music.ResetSequence();
        AudioController.PlayMusic(AudioIds.LevelMusic);
        return cursor;
    }
}
