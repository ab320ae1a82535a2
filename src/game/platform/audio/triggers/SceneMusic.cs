namespace Glimhop.Platform;

/// <summary>Starts a scene's music once the scene has loaded, unless it is playing already.</summary>
public abstract class SceneMusic(string audioID) : InitializationBehaviour, IUpdate
{
    LoadingManager loadingManager = null!;
    bool isDue;

    void IUpdate.OnUpdate() => PlayIfDue();

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out loadingManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        isDue = loadingManager.State == LoadingManager.LoadingState.Loaded;
        PlayIfDue();
    }

    /// <summary>The last chance to adjust the item before it is played.</summary>
    protected abstract void Prepare(AudioItem music);

    void PlayIfDue()
    {
        // Audio is disabled while the window lacks the focus. Music that falls due then must start when it comes back.
        if (!isDue || AudioController.DoesInstanceExist is { DisableAudio: true })
            return;

        isDue = false;
        if (AudioController.GetAudioItem(audioID) is { } music)
            Prepare(music);
        if (!AudioController.IsPlaying(audioID))
            AudioController.PlayMusic(audioID);
    }
}
