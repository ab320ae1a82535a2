namespace Glimhop.Engine;

/// <summary>
/// Places its active children, which keep their own sizes. A child that is stretched over it takes no room, but lends its
/// own children: so a background stays put, and a wrapper that shows and hides things leaves no gap.
/// </summary>
public abstract class UiLayout : Component, IArranged
{
    static readonly Vector2 TopLeft = new(0, 1);

    readonly List<RectTransform> items = [];

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the items sit in spare room: 0 is left or top, 1 right or bottom.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether the rectangle takes the width of its content.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    void IArranged.Arrange()
    {
        items.Clear();
        Gather(SceneObject);

        RectTransform own = SceneObject.RectTransform;
        Vector2 content = Measure(items);
        Vector2 wanted = content + Padding.Total;
        if (FitsWidth || FitsHeight)
            own.Size = new Vector2(FitsWidth ? wanted.X : own.Size.X, FitsHeight ? wanted.Y : own.Size.Y);
        Place(items, new Rect(new Vector2(Padding.Left, Padding.Top) + (own.Size - wanted) * Alignment, content));
    }

    private protected abstract Vector2 Measure(List<RectTransform> items);

    /// <summary>The block is the content's place, measured right and down from the top left corner.</summary>
    private protected abstract void Place(List<RectTransform> items, Rect block);

    private protected static void Put(RectTransform item, Vector2 topLeft)
    {
        Vector2 size = item.Size;
        (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (TopLeft, TopLeft, size);
        item.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * item.Pivot;
    }

    void Gather(SceneObject parent)
    {
        for (int i = 0; i < parent.ChildList.Count; i++)
        {
            SceneObject child = parent.ChildList[i];
            if (!child.ActiveSelf || child.Transform is not RectTransform item || child.GetComponent<OutsideLayout>() is not null)
                continue;
            if (item.AnchorMax - item.AnchorMin == Vector2.One)
                Gather(child);
            else
                items.Add(item);
        }
    }
}
