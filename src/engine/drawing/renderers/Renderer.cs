namespace Glimhop.Engine;

/// <summary>Something that cameras draw: by sorting order, then from far to near, then in the order of construction.</summary>
public abstract class Renderer : Component
{
    static long constructed;

    public int SortingOrder { get; set; }

    public Material[] Materials { get; set; } = [new()];

    public Material Material { get => Materials[0]; set => Materials[0] = value; }

    internal long Serial { get; } = constructed++;

    /// <summary>Whether cameras draw it: it is enabled.</summary>
    internal bool IsDrawn { get; private set; }

    /// <summary>Whether <see cref="DrawingOrder"/> holds it, which it does for a while after it is disabled.</summary>
    internal bool IsOrdered { get; set; }

    /// <summary>The extent in the object's own space, for culling; null when it is not known.</summary>
    protected internal virtual Box? LocalBounds => null;

    /// <summary>Adds its shapes. The list's transform takes the object's own space to the camera's pixels.</summary>
    protected internal abstract void Draw(DrawList list, Camera camera);

    /// <summary>Switches the list from the object's own space to the world's.</summary>
    protected void UseWorldCoordinates(DrawList list, Camera camera) =>
        list.Transform = camera.WorldToPixels(Transform.Position.Z);

    // Art is looked up now, so that a missing picture is reported even where nothing is drawn.
    protected override void OnCreated() => _ = Material.Sprite;

    protected override void OnComponentEnabled()
    {
        IsDrawn = true;
        DrawingOrder.Add(this);
    }

    protected override void OnComponentDisabled()
    {
        IsDrawn = false;
        DrawingOrder.Drop(this);
    }
}
