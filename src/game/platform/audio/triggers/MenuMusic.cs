namespace Glimhop.Platform;

/// <summary>The main menu's music, which is heard from its very beginning when the game has just started.</summary>
public sealed class MenuMusic() : SceneMusic(AudioIds.MenuMusic)
{
    SceneState sceneState = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out sceneState));

    protected override void Prepare(AudioItem music)
    {
        if (sceneState.previousState == SceneState.State.Undefined)
            music.subItems[0].RandomStartPosition = false;
    }
}
