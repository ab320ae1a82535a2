/*
 * Registers OnRenderImage with the camera's hook while active, and there blurs the picture into a
 * rented texture and copies it on. With blurOnlyFirstFrame that texture is kept and shown again
 * each frame until ResetBlur or deactivation; otherwise it is returned within the frame.
 * isFirstFrame and tmpRenderTexture together tell whether a still is showing, and onStillShown
 * reports its start and end.
 */
namespace Glimhop.Platform;

/// <summary>Blurs a camera's picture while its object is active. By default it blurs once and shows that as a still.</summary>
public sealed class ScreenBlur : ImageEffectBase
{
    const int DownsamplingPass = 0;

    public int downsample = 1;
    public float blurSize = 3;
    public int blurIterations = 2;
    public BlurType blurType;
    public Shader? blurShader = Shader.Blur;
    public bool blurOnlyFirstFrame = true;

    /// <summary>Told when a still starts to show and when it goes; a scene binds <see cref="SetCameraDontRender"/> here.</summary>
    public Action<ScreenBlur, bool>? onStillShown;

    Material? blurMaterial;
    RenderTexture? tmpRenderTexture;
    bool isFirstFrame = true;
    bool wasCameraDisabled;
    int savedCameraCullingMask = Camera.EveryLayer;

    public enum BlurType
    {
        StandardGauss,
        SgxGauss,
    }

    public override bool CheckResources()
    {
        CheckSupport();
        blurMaterial = CheckShaderAndCreateMaterial(blurShader, blurMaterial);
        if (!isSupported)
            ReportAutoDisable();
        return isSupported;
    }

    public void ResetBlur()
    {
        // The camera must draw the next frame again, or the new still would be of nothing.
        if (ShowsStill)
            onStillShown?.Invoke(this, false);
        isFirstFrame = true;
    }

    /// <summary>Spares the camera its work while the still is shown.</summary>
    public void SetCameraDontRender(bool dontRender)
    {
        // A repeated call must stop here: a second true would save the mask of 0 and lose the real
        // one.
        if (blurCamera is null || dontRender == wasCameraDisabled)
            return;

        wasCameraDisabled = dontRender;
        if (dontRender)
            savedCameraCullingMask = blurCamera.CullingMask;
        blurCamera.CullingMask = dontRender ? 0 : savedCameraCullingMask;
    }

    public void ReleaseTempRenderTexture()
    {
        tmpRenderTexture?.Return();
        tmpRenderTexture = null;
    }

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        if (!CheckResources() || blurMaterial is null)
        {
            Painter.Blit(source, destination);
            return;
        }

        // False on a first frame, so a new blur is made even if ResetBlur has left an old texture
        // behind.
        bool showsStill = blurOnlyFirstFrame && !isFirstFrame;
        if (showsStill && tmpRenderTexture is null)
            Log.Error("tmpRenderTexture == null", this);
        if (!showsStill || tmpRenderTexture is null)
        {
            ReleaseTempRenderTexture();
            tmpRenderTexture = Blur(source, blurMaterial);
        }

        Painter.Blit(tmpRenderTexture, destination);
        bool stillTaken = isFirstFrame && blurOnlyFirstFrame;
        isFirstFrame = false;
        if (!blurOnlyFirstFrame)
            ReleaseTempRenderTexture();
        else if (stillTaken)
            onStillShown?.Invoke(this, true);
    }

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        isFirstFrame = true;
        // The base call has just looked up the hook, so it must come first.
        onRenderImageAction?.RegisterOnRenderImage(OnRenderImage);
    }

    protected override void OnDeactivateEx()
    {
        onRenderImageAction?.UnregisterOnRenderImage(OnRenderImage);
        // ShowsStill depends on tmpRenderTexture, so it must be asked before the texture is
        // released.
        if (ShowsStill)
            onStillShown?.Invoke(this, false);
        blurMaterial = null;
        ReleaseTempRenderTexture();
        base.OnDeactivateEx();
    }

    bool ShowsStill => blurOnlyFirstFrame && !isFirstFrame && tmpRenderTexture is not null;

    RenderTexture Blur(RenderTexture source, Material material)
    {
        // With the defaults the spread is 3 / 2 = 1.5, a source of 1920 by 1080 shrinks to 960 by
        // 540, and the two rounds use offsets of 1.5 and 2.5.
        float spread = blurSize / (1 << downsample);
        material.SetVector(BlurShader.Parameter, new(spread, -spread, 0, 0));
        RenderTexture picture = RenderTexture.Rent(source.Width >> downsample, source.Height >> downsample);
        Painter.Blit(source, picture, material, DownsamplingPass);

        // Each type has two consecutive passes, run one after the other in every round: 1 and 2,
        // or 3 and 4.
        int firstPass = blurType == BlurType.StandardGauss ? 1 : 3;
        for (int i = 0; i < blurIterations; i++)
        {
            float offset = spread + i;
            material.SetVector(BlurShader.Parameter, new(offset, -offset, 0, 0));
            picture = Repaint(Repaint(picture, material, firstPass), material, firstPass + 1);
        }
        return picture;
    }

    static RenderTexture Repaint(RenderTexture picture, Material material, int pass)
    {
        RenderTexture result = RenderTexture.Rent(picture.Width, picture.Height);
        Painter.Blit(picture, result, material, pass);
        // The input is given back here, so the caller must go on with the result alone. The last
        // result is held in tmpRenderTexture until ReleaseTempRenderTexture.
        picture.Return();
        return result;
    }
}
