namespace Glimhop.Engine;

/// <summary>Something that cameras draw: by sorting order, then from far to near, then in the order of construction.</summary>
public abstract class Renderer : Component
{
    const int NotListed = -1;

    static readonly List<Renderer> Listed = [];
    static long constructed;

    int listIndex = NotListed;

    static Renderer() => ClassState.OnReset(() =>
    {
        Listed.ForEach(renderer => renderer.listIndex = NotListed);
        Listed.Clear();
    });

    public int SortingOrder { get; set; }

    public Material[] Materials { get; set; } = [new()];

    public Material Material { get => Materials[0]; set => Materials[0] = value; }

    internal static List<Renderer> Active => Listed;

    internal long Serial { get; } = constructed++;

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
        if (listIndex != NotListed)
            return;
        listIndex = Listed.Count;
        Listed.Add(this);
    }

    protected override void OnComponentDisabled()
    {
        if (listIndex == NotListed)
            return;
        var last = Listed[^1];
        (Listed[listIndex], last.listIndex) = (last, listIndex);
        Listed.RemoveAt(Listed.Count - 1);
        listIndex = NotListed;
    }
}
