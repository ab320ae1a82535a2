namespace Glimhop.Engine;

/// <summary>Turns the scene into a frame's draw list: the cameras in their order, then the overlays.</summary>
public static class Painter
{
    static readonly List<IOverlay> Overlays = [];
    static readonly List<(int Order, int Index, object Item)> Queue = [];

    static Painter() => ClassState.OnReset(() =>
    {
        Overlays.Clear();
        (Backdrop, PaintsEveryFrame) = (null, false);
    });

    /// <summary>A window turns this on. A headless run paints only when it takes a screenshot.</summary>
    public static bool PaintsEveryFrame { get; set; }

    /// <summary>The frame painted last.</summary>
    public static DrawList Frame { get; } = new();

    /// <summary>The picture that the window shows, dimmed, in the margins around the game.</summary>
    public static Sprite? Backdrop { get; set; }

    public static void AddOverlay(IOverlay overlay) => Overlays.Add(overlay);

    public static void RemoveOverlay(IOverlay overlay) => Overlays.Remove(overlay);

    public static DrawList Paint()
    {
        Frame.Restart(Screen.Width, Screen.Height);

        Queue.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
            Queue.Add((Camera.All[i].Order, i, Camera.All[i]));
        PaintQueue(static (camera, list) => ((Camera)camera).Render(list));

        for (var i = 0; i < Overlays.Count; i++)
            Queue.Add((Overlays[i].SortingOrder, i, Overlays[i]));
        PaintQueue(static (overlay, list) => ((IOverlay)overlay).Draw(list));

        return Frame;
    }

    /// <summary>Copies a texture over another, or with null onto the screen, through one pass of a material.</summary>
    public static void Blit(Texture source, RenderTexture? destination, Material? material = null, int pass = 0)
    {
        if (source == destination)
            return;

        Frame.SetTarget(destination);
        Frame.Blend = destination is null ? BlendMode.Alpha : BlendMode.Replace;
        var size = Frame.TargetSize;
        if (material is null)
        {
            Frame.AddSprite(source.AsSprite, new Rect(0, 0, size.X, size.Y), Color.White);
            return;
        }

        material.Shader.Draw(Frame, material, pass, source.AsSprite,
        [
            new(Vector2.Zero, Color.White, Vector2.Zero),
            new(size with { Y = 0 }, Color.White, Vector2.UnitX),
            new(size, Color.White, Vector2.One),
            new(size with { X = 0 }, Color.White, Vector2.UnitY),
        ], DrawList.QuadTriangles);
    }

    /// <summary>As with every hook, a fault is logged and the rest of the frame is still drawn.</summary>
    internal static void Guarded<T>(T subject, Action<T, DrawList> draw)
    {
        try
        {
            draw(subject, Frame);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    static void PaintQueue(Action<object, DrawList> draw)
    {
        Queue.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
        foreach (var entry in Queue)
        {
            Frame.SetTarget(null);
            Guarded(entry.Item, draw);
        }

        Queue.Clear();
    }
}
