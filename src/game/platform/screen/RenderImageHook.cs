namespace Glimhop.Platform;

/// <summary>Sends the picture of the camera on its object through image effects on its way to the screen.</summary>
public sealed class RenderImageHook : Component
{
    Camera camera2 = null!;

    static RenderImageHook() => ClassState.OnReset(() => targetTexture = null);

    /// <summary>Each takes a source and a destination. While there is none, the camera draws straight to the screen.</summary>
    public event Action<RenderTexture, RenderTexture>? onRenderImage;

    /// <summary>Shared by all hooks, and replaced when the window is resized.</summary>
    public static RenderTexture? targetTexture { get; private set; }

    public void RegisterOnRenderImage(Action<RenderTexture, RenderTexture> onRender) => onRenderImage += onRender;

    public void UnregisterOnRenderImage(Action<RenderTexture, RenderTexture> onRender) => onRenderImage -= onRender;

    protected override void OnCreated()
    {
        camera2 = RequireComponent<Camera>();
        camera2.BeforeRender += Divert;
        camera2.AfterRender += Present;
        FitTargetTexture();
    }

    protected override void OnRemoved()
    {
        camera2?.BeforeRender -= Divert;
        camera2?.AfterRender -= Present;
    }

    static RenderTexture FitTargetTexture() => targetTexture?.Width == Screen.Width && targetTexture.Height == Screen.Height
        ? targetTexture
        : targetTexture = new RenderTexture(Screen.Width, Screen.Height);

    void Divert()
    {
        if (onRenderImage is not null)
            camera2.Target ??= FitTargetTexture();
    }

    void Present()
    {
        if (onRenderImage is null || camera2.Target is not { } picture)
            return;

        camera2.Target = null;
        onRenderImage(picture, picture);
        Painter.Blit(picture, null);
    }
}
