/*
 * Turns the running stage into one still picture and saves it as a PNG. The static Save enters the
 * level, shows its hidden aids and only then creates an instance, which reads the rooms as it is
 * built. The instance's Save works out the area and scale, resizes the screen, swaps the camera
 * and registers itself as an overlay, so that Draw paints over the level while the screenshot is
 * taken. Draw's helpers take mostly world positions and convert them with ToPixels, so area and
 * pixelsPerUnit must be set before the overlay is painted.
 */
using System.Globalization;

namespace Glimhop.Playtest;

/// <summary>
/// An author's plan of a level: all its rooms under a unit grid and the outline round them, each level object's bounds
/// and the stored settings it was given, the bands of the winds, and the runs with their taps.
/// </summary>
public sealed class LevelDrawing(IReadOnlyList<Run> runs) : IOverlay
{
    private const float LongestSide = 2000;
    private const float MostPixelsPerUnit = 60;
    private const float Margin = 1;
    private const int BoldLineEvery = 5;

    private static readonly Color Paper = Color.Hex(0x27384a);
    private static readonly Color Ink = Color.Hex(0x10101c);
    private static readonly Color RoomEdge = Color.Hex(0x7fb6ff);
    private static readonly Color LevelEdge = Color.Hex(0x3d7bff);
    private static readonly Color ObjectEdge = Color.Hex(0xffe08a);
    private static readonly Color FieldEdge = Color.Hex(0xff8ae2);
    private static readonly Color Loss = Color.Hex(0xff4040);
    private static readonly Color[] Pens = [Color.White, Color.Hex(0xff8ae2), Color.Hex(0x6fffe9), Color.Hex(0xffa94d)];

    /// <summary>
    /// Read once, at construction, so the level must already be entered when an instance is
    /// created.
    /// </summary>
    private readonly List<Rect> rooms = Stage.FindComponents<LevelRect>().ConvertAll(room => room.WorldRect);
    private Rect area;
    private float pixelsPerUnit;

    public int SortingOrder => int.MaxValue;

    /// <summary>Enters the level and takes its camera and screens away, so it is the last thing to do.</summary>
    public static void Save(Player player, LevelInfo level, IReadOnlyList<Run> runs, string file)
    {
        // Entered anew, the level has all its glims, and its movers stand where they start.
        player.Enter(level);
        player.Game.Wait(1);

        // The aids that play keeps hidden come out for the plan.
        foreach (var aid in Stage.FindComponents<AreaForceFieldEditorVisualizer>(includeInactive: true))
            aid.SceneObject.SetActive(true);
        player.Game.Wait(0.1);
        new LevelDrawing(runs).Save(file);
    }

    public void Draw(DrawList list)
    {
        // What is added later is meant to lie on top: the grid goes first, the runs last.
        DrawGrid(list);
        foreach (var room in rooms)
            Outline(list, EditorLevelRectBounds.Outline([room]), RoomEdge);
        Outline(list, Stage.FindComponent<EditorLevelRectBounds>()!.Outline(), LevelEdge, width: 4);
        foreach (var field in Stage.FindComponents<AreaForceFieldTrigger>())
            Outline(list, [.. field.RequireComponent<PolygonCollider>().Points.Select(point => World(field, point))], FieldEdge);
        foreach (var placed in Stage.FindComponents<LevelObject>())
            DrawBounds(list, placed);
        foreach (var explorer in Stage.FindComponents<SerializedAttributeExplorer>())
            LabelSettings(list, explorer.SceneObject);
        // Index comes before Reverse, so each run keeps the pen of its place in the list while the
        // first run is added last. With four pens, a fifth run shares the first one's colour.
        foreach (var (index, run) in runs.Index().Reverse())
            DrawRun(list, run, Pens[index % Pens.Length]);
    }

    private void Save(string file)
    {
        // Aggregate has no seed and throws on an empty list, so the level needs at least one room.
        area = rooms.Aggregate((all, room) => all.Union(room)).Grown(Margin);
        // The longer side gets 2000 pixels unless that exceeds 60 per unit. An area of 100 by 40
        // units gets 20 per unit and 2000 by 800 pixels; one of 20 by 10 is held to 60 and becomes
        // 1200 by 600.
        pixelsPerUnit = Math.Min(MostPixelsPerUnit, LongestSide / Math.Max(area.Width, area.Height));
        Screen.Resize((int)(area.Width * pixelsPerUnit), (int)(area.Height * pixelsPerUnit));

        Camera.Main!.SceneObject.SetActive(false);
        Stage.FindComponents<UiCanvas>().ForEach(canvas => canvas.SceneObject.SetActive(false));
        // The &= only ever switches renderers off; one that was already disabled stays so,
        // whatever its order.
        foreach (var renderer in Stage.FindComponents<Renderer>())
            renderer.Enabled &= renderer.SortingOrder is > DrawOrder.Background / 2 and < DrawOrder.Cover;
        // OrthographicSize is half the view's height. With the screen cut to the area's
        // proportions and the camera at its centre, the rendered level lines up with what ToPixels
        // computes for the overlay.
        Stage.Add(new SceneObject("Plan", new Camera { OrthographicSize = area.Height / 2, Background = Paper })
            .At(area.Center.X, area.Center.Y, -10));

        Painter.AddOverlay(this);
        Screenshot.Take().SavePng(file);
        Painter.RemoveOverlay(this);
    }

    /// <summary>
    /// Only x is clamped. On a 1200 pixel screen a text 300 wide that would start at 1100 starts at
    /// 900. The inner Math.Max keeps the upper limit from going below zero, where Math.Clamp would
    /// throw, so a text wider than the screen starts at 0.
    /// </summary>
    private static void Label(DrawList list, string text, Vector2 pixel, float size, Color color)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(Font.Bold, size) { Wrap = false }, new Vector2(size));
        var at = pixel - new Vector2(size / 2);

        // A long one stays inside the picture.
        at.X = Math.Clamp(at.X, 0, Math.Max(0, Screen.Width - layout.Size.X));
        list.AddText(layout, at, color, Ink, outlineWidth: 2);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void DrawGrid(DrawList list)
    {
        // Whole units only, without the far edge: an area from -1 to 21 gets lines -1 to 20.
        for (var x = (int)MathF.Ceiling(area.X); x < area.XMax; x++)
            GridLine(list, x, new(x, area.Y), new(x, area.YMax));
        for (var y = (int)MathF.Ceiling(area.Y); y < area.YMax; y++)
            GridLine(list, y, new(area.X, y), new(area.XMax, y));
    }

    private void GridLine(DrawList list, int number, Vector2 from, Vector2 to)
    {
        // The remainder is zero for negative multiples too, so -5 is as bold as 5.
        Line(list, from, to, 1, Color.White with { A = number % BoldLineEvery == 0 ? 0.35f : 0.12f });
        var inward = (to - from).Normalized * Margin / 2;
        Label(list, Text(number), ToPixels(from + inward), 14, Color.White);
        Label(list, Text(number), ToPixels(to - inward), 14, Color.White);
    }

    private void DrawRun(DrawList list, Run run, Color pen)
    {
        // Pairs each moment with the next, so the footing at the start of a segment sets its
        // width, and a single moment draws nothing.
        foreach (var (from, to) in run.Moments.Zip(run.Moments.Skip(1)))
            Line(list, from.Position, to.Position, from.Footing == Footing.Air ? 1.5f : 3, pen);
        foreach (var (index, tap) in run.Taps.Index())
        {
            list.AddFill(Rect.Around(ToPixels(tap.Position), new Vector2(8)), pen);
            Label(list, Text(index + 1), ToPixels(tap.Position) + new Vector2(0, 16), 18, pen);
        }

        // A lost run needs at least one moment, since the mark goes on its last.
        if (!run.IsWon)
            Label(list, "X", ToPixels(run.Moments[^1].Position), 32, Loss);
    }

    private void Outline(DrawList list, List<Vector2> corners, Color color, float width = 2)
    {
        // The modulo joins the last corner to the first, so callers need not repeat it.
        for (var i = 0; i < corners.Count; i++)
            Line(list, corners[i], corners[(i + 1) % corners.Count], width, color);
    }

    private void DrawBounds(DrawList list, LevelObject placed)
    {
        // The bounds are in the object's own space. Centre (2, 1) with extents (0.5, 1) gives
        // corners from (1.5, 0) to (2.5, 2), which World then moves, turns and scales with the
        // object.
        var (center, extents) = placed.bounds;
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        Outline(list, [.. corners.Select(corner => World(placed, center + corner * extents))], ObjectEdge);
        list.AddFill(Rect.Around(ToPixels(placed.globalCenter.AsVector2()), new Vector2(5)), ObjectEdge);
    }

    /// <summary>What the level file changed of the template's stored settings, beside the object.</summary>
    private void LabelSettings(DrawList list, SceneObject placed)
    {
        if (LevelTemplates.Find(placed.Name.TrimStart('°')) is not { } template)
            return;
        // Components are paired by position, so object and specimen must list the same types in
        // the same order; Zip drops any surplus. Distinct merges equal name and value pairs from
        // different components.
        var changes = StoredComponents.Of(placed).Zip(StoredComponents.Of(template.Specimen))
            .SelectMany(pair => StoredMember.Of(pair.First.GetType()).Select(member =>
                (member.Name, Value: member.GetValue(pair.First), Was: member.GetValue(pair.Second))))
            .Where(setting => setting.Value is string or bool or int or float or Enum && !Equals(setting.Value, setting.Was))
            .Select(setting => FormattableString.Invariant($"{setting.Name}={setting.Value}"))
            .Distinct();
        var text = string.Join(' ', changes);
        if (text.Length > 0)
            Label(list, text, ToPixels(placed.Transform.Position2D) + new Vector2(0, -24), 14, ObjectEdge);
    }

    private void Line(DrawList list, Vector2 from, Vector2 to, float width, Color color)
    {
        var (start, end) = (ToPixels(from), ToPixels(to));
        // Half the width to each side of the line, in pixels, so thickness does not change with
        // the scale.
        var side = (end - start).Normalized.Perpendicular * width / 2;
        Vertex[] quad = [new(start - side, color), new(start + side, color), new(end + side, color), new(end - side, color)];
        list.AddTriangles(null, quad, DrawList.QuadTriangles);
    }

    private static Vector2 World(Component part, Vector2 local) =>
        part.Transform.TransformPoint(new Vector3(local, 0)).AsVector2();

    private Vector2 ToPixels(Vector2 point) => (point - area.Min) * pixelsPerUnit;
}
