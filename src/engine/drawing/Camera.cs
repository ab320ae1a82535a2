namespace Glimhop.Engine;

/// <summary>A view of the world, looking along +z, that fills the screen or a render texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int EveryLayer = -1;

    // Around the view, as a share of its height: room for what an animation out of sight may move a renderer meanwhile.
    const float SightMargin = 0.25f;

    // Of the view's size, for rounding: the quick look on the plane must never pass over what the exact one would draw.
    const float PlaneViewSlack = 1e-3f;

    static readonly List<Camera> Cameras = [];

    readonly List<(Renderer Renderer, Matrix3x2 ToPixels)> visible = [];

    // What Misses measures by, worked out once a frame: many ask, and the camera has come to rest before they do.
    (int Frame, int Version, float Z, Matrix3x2 FlatView, Box Sight) sight = (-1, 0, 0, default, default);

    static Camera() => ClassState.OnReset(Cameras.Clear);

    /// <summary>Raised before it draws; a handler may still change its target.</summary>
    public event Action? BeforeRender;

    /// <summary>Raised after it has drawn; handlers may use <see cref="Painter.Blit"/>.</summary>
    public event Action? AfterRender;

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Cameras;

    // The same list for the walks of every frame, which the interface would make allocate.
    internal static List<Camera> AllList => Cameras;

    public static Camera? Main => Cameras.Find(static camera => camera.SceneObject.Tag == MainTag);

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The perspective view's height in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; }
    public float FarClip { get; set; } = 1000;

    /// <summary>One bit for each layer that it sees.</summary>
    public int CullingMask { get; set; } = EveryLayer;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>The colour that it starts from; null draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), WorldToPixels(point.Z));

    /// <summary>The point of the plane at that z which is seen at the pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float z = 0)
    {
        Matrix3x2.Invert(WorldToPixels(z), out var toWorld);
        return new Vector3(Vector2.Transform(pixel, toWorld), z);
    }

    /// <summary>Takes the plane at that z to pixels.</summary>
    public Matrix3x2 WorldToPixels(float z)
    {
        var pose = Transform.LocalToWorld;
        var halfHeight = Orthographic ? OrthographicSize : (z - pose.M43) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return Matrix3x2.CreateTranslation(-pose.M41, -pose.M42)
            * Matrix3x2.CreateRotation(-MathF.Atan2(pose.M12, pose.M11))
            * Matrix3x2.CreateScale(PixelSize.Y / 2 / halfHeight)
            * Matrix3x2.CreateTranslation(PixelSize / 2);
    }

    protected override void OnComponentEnabled() => Cameras.Add(this);

    protected override void OnComponentDisabled() => Cameras.Remove(this);

    internal void Render(DrawList list)
    {
        BeforeRender?.Invoke();
        list.SetTarget(Target);
        if (Background is not null || Target is not null)
        {
            list.Blend = BlendMode.Replace;
            list.AddFill(new Rect(0, 0, PixelSize.X, PixelSize.Y), Background ?? default);
        }

        Gather(list);
        foreach (var entry in visible)
        {
            (list.Transform, list.Blend) = (entry.ToPixels, entry.Renderer.Material.Blend);
            Painter.Guarded((entry.Renderer, Camera: this), static (job, list) => job.Renderer.Draw(list, job.Camera));
        }

        visible.Clear();
        UiCanvas.DrawIn(this, list);
        AfterRender?.Invoke();
    }

    /// <summary>Whether the renderer, as last read, lies out of this camera's view and of the margin around it.</summary>
    internal bool Misses(in DrawingOrder.Entry entry)
    {
        if (sight.Frame != Time.Frame || sight.Version != Transform.Version)
        {
            var margin = new Vector2(PixelSize.Y * SightMargin);
            sight = (Time.Frame, Transform.Version, Transform.Position.Z, WorldToPixels(0), new Box(-margin, PixelSize + margin));
        }
        if (!Sees(entry, sight.Z))
            return true;
        if (entry.LocalBounds is not { } bounds)
            return false;
        var toPixels = entry.FlatPose * (Orthographic ? sight.FlatView : WorldToPixels(entry.Z));
        return !sight.Sight.Overlaps(bounds.Transformed(toPixels));
    }

    /// <summary>
    /// What an upright orthographic camera sees of the drawing plane, a little more, so that a renderer can be passed over
    /// without a look at its pose; null where a box on the plane does not stay a box in the view.
    /// </summary>
    Box? PlaneView(in Matrix3x2 flatView)
    {
        if (!Orthographic || flatView.M12 != 0 || flatView.M21 != 0 || !Matrix3x2.Invert(flatView, out var toPlane))
            return null;
        var view = new Box(Vector2.Zero, PixelSize).Transformed(toPlane);
        var slack = view.Size * PlaneViewSlack;
        return new Box(view.Min - slack, view.Max + slack);
    }

    internal bool Shows(int layer) => (CullingMask & 1 << layer) != 0;

    // By its layer and depth.
    bool Sees(in DrawingOrder.Entry entry, float cameraZ)
    {
        if (!Shows(entry.Layer))
            return false;
        var depth = entry.Z - cameraZ;
        return depth >= NearClip && depth <= FarClip && (depth > 0 || Orthographic);
    }

    void Gather(DrawList list)
    {
        var cameraZ = Transform.Position.Z;
        var flatView = WorldToPixels(0);
        var planeView = PlaneView(flatView);
        foreach (ref readonly var entry in DrawingOrder.Refresh())
        {
            if (!Sees(entry, cameraZ))
                continue;
            if (planeView is { } view && entry.LocalBounds is not null && !view.Overlaps(entry.PlaneBounds))
                continue;

            list.Transform = entry.FlatPose * (Orthographic ? flatView : WorldToPixels(entry.Z));
            if (entry.LocalBounds is not { } bounds || list.IsVisible(bounds))
                visible.Add((entry.Renderer, list.Transform));
        }
    }
}
