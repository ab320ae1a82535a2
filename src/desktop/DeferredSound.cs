namespace Glimhop.Desktop;

/// <summary>
/// The sound device, opened once the boot scene has handed over to the first real one. Opening it takes as long as a frame,
/// and nothing sounds before the first scene has loaded, so the first picture and that scene need not wait for it.
/// </summary>
sealed class DeferredSound : IDisposable
{
    public SoundOutput? Output { get; private set; }

    public void OpenOnceTheFirstSceneIsUp()
    {
        if (Output is null && Stage.SceneIndex > 0)
            Output = new SoundOutput();
    }

    public void Dispose() => Output?.Dispose();
}
