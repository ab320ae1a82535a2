namespace Glimhop.Platform;

/// <summary>Plays a sound when its button is clicked.</summary>
public sealed class PlaySoundButton : QmButton
{
    public string soundName = "";

    protected override void OnClicked() => AudioController.Play(soundName);
}
