namespace Glimhop.Engine;

/// <summary>
/// The root of a tree of widgets that covers the screen, over what the cameras see. It scales its rectangle so that
/// world space below it is screen pixels. For widgets that stand in the scene, see <see cref="WorldCanvas"/>.
/// </summary>
public sealed class UiCanvas : Component, IOverlay
{
    static readonly List<UiCanvas> running = [];

    static readonly List<UiCanvas> inCameras = [];

    static UiCanvas() => ClassState.OnReset(() =>
    {
        running.Clear();
        inCameras.Clear();
    });

    /// <summary>Higher is on top; among equals, the one enabled last.</summary>
    public int SortingOrder { get; init; }

    /// <summary>
    /// With a tag, it is drawn in the picture of the camera so tagged, after what that camera sees, so that the camera's
    /// image effects and culling mask take it too; without one, over every camera.
    /// </summary>
    public string? CameraTag { get; init; }

    /// <summary>How far in front of the camera the canvas is said to lie. Depth never clips or reorders widgets.</summary>
    public float PlaneDistance { get; set; }

    /// <summary>Pixels to the canvas unit.</summary>
    public float ScaleFactor => GetComponent<UiScaler>() is { Enabled: true } scaler ? scaler.ScaleFactor : 1;

    /// <summary>Where the middle of a widget is on the screen.</summary>
    public static Vector2 ScreenPointOf(Component widget) => widget.SceneObject.RectTransform.WorldRect.Center;

    internal static void ArrangeAll()
    {
        for (int i = 0; i < running.Count; i++)
        {
            running[i].CoverScreen();
            UiTree.Arrange(running[i].SceneObject);
        }
    }

    internal static void CollectHits(Vector2 screenPoint, List<UiGraphic> hits)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            UiTree.CollectHits(running[i].SceneObject, screenPoint, hits);
    }

    internal static UiGraphic? TopmostHit(Vector2 screenPoint)
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            if (UiTree.TopmostHit(running[i].SceneObject, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Draws the canvases that belong to the camera's picture and that its mask lets through, lowest first.</summary>
    internal static void DrawIn(Camera camera, DrawList list)
    {
        for (int i = 0; i < inCameras.Count; i++)
        {
            var canvas = inCameras[i];
            if (canvas.CameraTag == camera.SceneObject.Tag && camera.Shows(canvas.SceneObject.Layer))
            {
                list.Blend = BlendMode.Alpha;
                Painter.Guarded(canvas, static (canvas, list) => ((IOverlay)canvas).Draw(list));
            }
        }
    }

    void IOverlay.Draw(DrawList list) => UiTree.Draw(SceneObject, list, Matrix3x2.Identity);

    protected override void OnCreated() => CoverScreen();

    protected override void OnComponentEnabled()
    {
        running.Insert(running.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
        if (CameraTag is null)
            Painter.AddOverlay(this);
        else
            inCameras.Insert(inCameras.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
    }

    protected override void OnComponentDisabled()
    {
        running.Remove(this);
        inCameras.Remove(this);
        Painter.RemoveOverlay(this);
    }

    void CoverScreen()
    {
        float scale = ScaleFactor;
        if (scale <= 0)
            return;
        RectTransform rectangle = SceneObject.RectTransform;
        rectangle.Size = Screen.Size / scale;
        rectangle.LocalScale = new Vector3(scale, scale, 1);
        rectangle.AnchoredPosition = Screen.Size * rectangle.Pivot;
    }
}
