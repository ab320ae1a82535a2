namespace Glimhop.Services;

/// <summary>Runs the sample video's bar, and frees its finishing button at the end.</summary>
public sealed class SampleVideo(UiImage bar, UiButton finish) : Component, IUpdate
{
    private const float Seconds = 5;

    private float watched;

    public void OnUpdate()
    {
        watched = Math.Min(watched + Time.RealDelta, Seconds);
        ShowProgress();
    }

    protected override void OnCreated() => ShowProgress();

    private void ShowProgress() => (bar.FillAmount, finish.Interactable) = (watched / Seconds, watched >= Seconds);
}
