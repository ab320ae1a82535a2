/*
 * Gives camera effects their common start. Each activation looks up the shown screen, finds the
 * camera mapped to it and takes that camera's RenderImageHook for the derived class to register
 * with. CheckResources, supplied by the derived class, runs in OnStart and at later activations.
 * CheckSupport and the shader methods are helpers for it, which report through isSupported and
 * Enabled.
 */
namespace Glimhop.Platform;

/// <summary>The base of effects on a camera's whole picture: picks the camera, and checks what the renderer can do.</summary>
public abstract class ImageEffectBase : InitializationBehaviour, IStart
{
    public const string ScreensCameraTag = "ScreensCam";

    public List<ScreensLayerNameCameraTag> screensLayerCameraTagMapping =
    [
        new(Screens.Character, ScreensCameraTag),
        new(Screens.Puzzle, ScreensCameraTag),
        new(Screens.Options, ScreensCameraTag),
    ];

    protected RenderImageHook? onRenderImageAction;

    LayerManager layerManager = null!;
    /// <summary>
    /// Holds back the check in OnActivateEx until OnStart has made the first one.
    /// </summary>
    bool mStarted;

    public Camera? blurCamera { get; private set; }

    /// <summary>The tag looked for at the last activation.</summary>
    public string cameraTag { get; private set; } = Camera.MainTag;

    public bool isSupported { get; private set; } = true;

    public bool supportHDRTextures { get; private set; } = true;

    public bool supportDX11 { get; private set; }

    public abstract bool CheckResources();

    public void OnStart()
    {
        mStarted = true;
        CheckResources();
    }

    public bool Dx11Support() => supportDX11;

    /// <summary>The renderer always has render textures, but only of eight-bit colour: no depth, no compute shaders.</summary>
    public bool CheckSupport(bool needDepth = false, bool needHdr = false)
    {
        (isSupported, supportHDRTextures, supportDX11) = (true, false, false);
        // Either demand fails, since neither is on offer. Call this method before the shader
        // checks: it sets isSupported back to true and would wipe out their verdict.
        if (needDepth || needHdr)
            NotSupported();
        return isSupported;
    }

    public void NotSupported() => Enabled = isSupported = false;

    /// <summary>
    /// Can return null. A missing shader disables the effect but leaves isSupported true, while an
    /// unsupported one clears both, so callers must test the material as well as isSupported.
    /// </summary>
    public Material? CheckShaderAndCreateMaterial(Shader? s, Material? m2Create)
    {
        if (s is null)
        {
            Enabled = false;
        }
        else if (!s.IsSupported)
        {
            NotSupported();
            Log.Message($"The shader {s} on effect {this} is not supported on this platform!");
        }
        return CreateMaterial(s, m2Create);
    }

    public Material? CreateMaterial(Shader? s, Material? m2Create)
    {
        if (s is null)
            Log.Message($"Missing shader in {this}");
        if (s is not { IsSupported: true })
            return null;
        // The given material is kept while its shader is the same, so repeated checks, even one
        // per frame, make no new ones.
        return m2Create?.Shader == s ? m2Create : new Material(s);
    }

    public void ReportAutoDisable() =>
        Log.Warning($"The image effect {this} has been disabled as it's not supported on the current platform.");

    public bool CheckShader(Shader s)
    {
        Log.Message($"The shader {s} on effect {this} is checked when its material is made.");
        if (!s.IsSupported)
            NotSupported();
        return false;
    }

    /// <summary>Paints the outermost pixels of a texture with every pass of a material.</summary>
    public static void DrawBorder(RenderTexture dest, Material material)
    {
        DrawList list = Painter.Frame;
        list.SetTarget(dest);
        for (int pass = 0; pass < material.Shader.PassCount; pass++)
        {
            // Each strip is one pixel thick: on a target 100 wide the right one spans 99 to 100.
            Strip(0, 0, 1, dest.Height);
            Strip(dest.Width - 1, 0, dest.Width, dest.Height);
            Strip(0, 0, dest.Width, 1);
            Strip(0, dest.Height - 1, dest.Width, dest.Height);

            void Strip(float left, float bottom, float right, float top) => material.Shader.Draw(list, material, pass, null,
                [Corner(left, bottom), Corner(right, bottom), Corner(right, top), Corner(left, top)], DrawList.QuadTriangles);
        }

        static Vertex Corner(float x, float y) => new(new(x, y), Color.White, Vector2.Zero);
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out layerManager));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        if (mStarted)
            CheckResources();

        string screen = layerManager.GetLayerState(Layers.Screens);
        // A screen with no row of its own falls back to the main camera.
        ScreensLayerNameCameraTag? entry = screensLayerCameraTagMapping.Find(row => row.state == screen);
        cameraTag = entry?.cameraTag ?? Camera.MainTag;
        // A camera found by its tag is kept in the row, so the search is repeated only while none
        // has been found.
        blurCamera = entry is null
            ? Camera.Main
            : entry.cam ??= Camera.All.FirstOrDefault(camera => camera.SceneObject.Tag == entry.cameraTag);
        // Stays null without a camera or without a hook on it, and the derived class must allow
        // for that.
        onRenderImageAction = blurCamera?.GetComponent<RenderImageHook>();
        if (blurCamera is null)
            Log.Error($"Camera with Tag {cameraTag} not found! -- NO BLUR!", this);
    }
}
