namespace Glimhop.Platform;

/// <summary>Sends the picture of the camera on its object through image effects on its way to the screen.</summary>
public sealed class RenderImageHook : Component
{
    Camera camera2 = null!;

    static RenderImageHook() => ClassState.OnReset(() => targetTexture = null);

    /// <summary>
    /// Each takes a source and a destination, the last the screen (null): copying its picture back into the source only to
    /// copy that onto the screen would cost a batch. While there is none, the camera draws straight to the screen.
    /// </summary>
    readonly List<Action<RenderTexture, RenderTexture?>> effects = [];

    /// <summary>Shared by all hooks, and replaced when the window is resized.</summary>
    public static RenderTexture? targetTexture { get; private set; }

    public void RegisterOnRenderImage(Action<RenderTexture, RenderTexture?> onRender) => effects.Add(onRender);

    public void UnregisterOnRenderImage(Action<RenderTexture, RenderTexture?> onRender) => effects.Remove(onRender);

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
        if (effects.Count > 0)
            camera2.Target ??= FitTargetTexture();
    }

    void Present()
    {
        if (effects.Count == 0 || camera2.Target is not { } picture)
            return;

        camera2.Target = null;
        for (var i = 0; i < effects.Count; i++)
            effects[i](picture, i == effects.Count - 1 ? null : picture);
    }
}
