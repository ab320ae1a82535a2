namespace Glimhop.Engine;

/// <summary>Something that cameras draw: by sorting order, then from far to near, then in the order of construction.</summary>
public abstract class Renderer : Component
{
    static long constructed;

    public int SortingOrder
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NoteChanged();
        }
    }

    public Material[] Materials { get; set; } = [new()];

    public Material Material { get => Materials[0]; set => Materials[0] = value; }

    internal long Serial { get; } = constructed++;

    /// <summary>Whether cameras draw it: it is enabled.</summary>
    internal bool IsDrawn { get; private set; }

    /// <summary>Whether <see cref="DrawingOrder"/> holds it, which it does for a while after it is disabled.</summary>
    internal bool IsOrdered { get; set; }

    /// <summary>
    /// Its place, sorting order, layer or bounds changed since <see cref="DrawingOrder"/> last read them, so that a renderer
    /// standing still costs the drawing order no look at it.
    /// </summary>
    internal bool NeedsReading { get; set; }

    /// <summary>Where <see cref="DrawingOrder"/> holds it, while it does.</summary>
    internal int OrderSlot { get; set; }

    /// <summary>The extent in the object's own space, for culling; null when it is not known. Tell of a change by <see cref="NoteBoundsChanged"/>.</summary>
    protected internal virtual Box? LocalBounds => null;

    /// <summary>Adds its shapes. The list's transform takes the object's own space to the camera's pixels.</summary>
    protected internal abstract void Draw(DrawList list, Camera camera);

    /// <summary>Switches the list from the object's own space to the world's.</summary>
    protected void UseWorldCoordinates(DrawList list, Camera camera) =>
        list.Transform = camera.WorldToPixels(Transform.Position.Z);

    // Art is looked up now, so that a missing picture is reported even where nothing is drawn.
    protected override void OnCreated() => _ = Material.Sprite;

    protected void NoteBoundsChanged() => NoteChanged();

    /// <summary>Its object or one above it moved, or the object's layer changed.</summary>
    internal void NoteChanged() => DrawingOrder.NoteChanged(this);

    protected override void OnComponentEnabled()
    {
        IsDrawn = true;
        (SceneObject.Renderers ??= []).Add(this);
        DrawingOrder.Add(this);
    }

    protected override void OnComponentDisabled()
    {
        IsDrawn = false;
        SceneObject.Renderers?.Remove(this);
        DrawingOrder.Drop(this);
    }
}
