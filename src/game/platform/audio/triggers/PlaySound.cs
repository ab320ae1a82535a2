namespace Glimhop.Platform;

/// <summary>Plays a sound each time it becomes active.</summary>
public sealed class PlaySound : InitializationBehaviour
{
    public string soundName = "";

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        AudioController.Play(soundName);
    }
}
