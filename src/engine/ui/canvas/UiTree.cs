namespace Glimhop.Engine;

/// <summary>The three walks over a tree of widgets. Order in the tree is all that decides what is on top.</summary>
static class UiTree
{
    /// <summary>Children come first, so that a layout sees their final sizes.</summary>
    public static void Arrange(SceneObject node)
    {
        if (!node.ActiveInHierarchy)
            return;
        for (int i = 0; i < node.ChildList.Count; i++)
            Arrange(node.ChildList[i]);
        for (int i = 0; i < node.ComponentList.Count; i++)
        {
            Component component = node.ComponentList[i];
            if (component.Arranges && component.IsRunning)
                ((IArranged)component).Arrange();
        }
    }

    public static void Draw(SceneObject node, DrawList list, in Matrix3x2 worldToPixels, float alpha = 1)
    {
        var (group, graphic, clips) = PartsOf(node);
        alpha *= group?.Alpha ?? 1;
        if (!node.ActiveInHierarchy || alpha <= 0)
            return;

        list.Transform = node.Transform.LocalToWorld.Flatten() * worldToPixels;
        graphic?.Draw(list, alpha);

        if (clips)
            list.PushClip(node.RectTransform.Rect);
        for (int i = 0; i < node.ChildList.Count; i++)
            Draw(node.ChildList[i], list, worldToPixels, alpha);
        if (clips)
            list.PopClip();
    }

    /// <summary>Appends the targets under a world point, topmost first.</summary>
    public static void CollectHits(SceneObject node, Vector2 point, List<UiGraphic> hits)
    {
        if (!node.ActiveInHierarchy)
            return;
        var (group, graphic, clips) = PartsOf(node);
        if (group is { BlocksHits: false } || (clips && !Covers(node, point)))
            return;
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
            CollectHits(node.ChildList[i], point, hits);
        if (graphic is { IsHitTarget: true } && Covers(node, point))
            hits.Add(graphic);
    }

    /// <summary>The topmost target under a world point: the first that <see cref="CollectHits"/> would append.</summary>
    public static UiGraphic? TopmostHit(SceneObject node, Vector2 point)
    {
        if (!node.ActiveInHierarchy)
            return null;
        var (group, graphic, clips) = PartsOf(node);
        if (group is { BlocksHits: false } || (clips && !Covers(node, point)))
            return null;
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (TopmostHit(node.ChildList[i], point) is { } hit)
                return hit;
        }
        return graphic is { IsHitTarget: true } && Covers(node, point) ? graphic : null;
    }

    /// <summary>The first running group, graphic and mask on an object, found in one pass with plain type tests.</summary>
    static (UiGroup? Group, UiGraphic? Graphic, bool Clips) PartsOf(SceneObject node)
    {
        (UiGroup? group, UiGraphic? graphic, bool clips) = (null, null, false);
        for (int i = 0; i < node.ComponentList.Count; i++)
        {
            var component = node.ComponentList[i];
            if (component.UiRole == UiRole.None || !component.IsRunning)
                continue;
            switch (component.UiRole)
            {
                case UiRole.Group:
                    group ??= (UiGroup)component;
                    break;
                case UiRole.Graphic:
                    graphic ??= (UiGraphic)component;
                    break;
                case UiRole.Mask:
                    clips = true;
                    break;
            }
        }
        return (group, graphic, clips);
    }

    /// <summary>The first running component of a type on an object.</summary>
    public static T? Running<T>(SceneObject node) where T : class
    {
        for (int i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is T match and Component { IsRunning: true })
                return match;
        }
        return null;
    }

    // A rectangle scaled to nothing would otherwise map every point to its pivot.
    static bool Covers(SceneObject node, Vector2 point) =>
        !node.RectTransform.WorldRect.IsEmpty && node.RectTransform.Rect.Contains(node.Transform.InverseTransformPoint(point));
}
