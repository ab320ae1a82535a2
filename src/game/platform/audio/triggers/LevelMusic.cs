namespace Glimhop.Platform;

/// <summary>A level's music: the tune that is named after the level's theme, or any tune for a theme without one.</summary>
public sealed partial class LevelMusic() : SceneMusic(AudioIds.LevelMusic)
{
    protected override void Prepare(AudioItem music)
    {
        foreach (AudioSubItem tune in music.subItems)
            tune.DisableOtherSubitems = AssetPack.Loaded.Any(pack => pack.Name == $"themesbundle.{tune.Clip?.Name}");
        music.NormalizeSubItems();
        music.ResetSequence();
    }
}
