namespace Glimhop.Platform;

/// <summary>Shows the picture that went through the image effects in the texture image on its object.</summary>
public sealed class RenderTextureImage : InitializationBehaviour, IUpdate
{
    UiTextureImage? image;

    // The shared texture is another one after the window has been resized.
    public void OnUpdate() => image?.Texture = RenderImageHook.targetTexture;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        while (RenderImageHook.targetTexture is null)
            yield return null;

        image = RequireComponent<UiTextureImage>();
        (image.Texture, image.Enabled) = (RenderImageHook.targetTexture, true);
    }
}
