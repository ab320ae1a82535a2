namespace Glimhop.Scenes;

/// <summary>The painted map and the paths that follow its trail. Heights count from the foot of the map.</summary>
public static class MapTrail
{
    public const float Width = 720;
    public const float Height = 5280;

    // The trail in the pictures is this sine wave, which runs through the middle of both gates.
    const float Sway = 205;
    const float BendToBend = 800;
    const float FirstGate = 1830;
    const float RegionPitch = 2 * BendToBend;
    const float RegionLength = 1400;
    const int PointsPerPath = 70;

    /// <summary>From the foot up. The name is that of the path in the level table, and of the picture.</summary>
    static readonly (string Name, float PictureBottom, float PictureTop)[] Regions =
        [("wood", 0, 2000), ("caves", 1900, 3660), ("sky", 3440, Height)];

    /// <summary>Each region's treetops or peaks overlap the one above it.</summary>
    public static IEnumerable<SceneObject> Pictures() => Enumerable.Reverse(Regions).Select(region =>
        Ui.Picture($"map/{region.Name}", Width, region.PictureTop - region.PictureBottom)
            .Pinned(Pin.Bottom, 0, region.PictureBottom));

    public static IEnumerable<SceneObject> Paths() => Regions.Select((region, index) =>
    {
        float start = FirstGate + index * RegionPitch - RegionLength;
        var heights = Enumerable.Range(0, PointsPerPath + 1).Select(i => start + RegionLength * i / PointsPerPath);
        return Spot(region.Name, Vector2.Zero, new Path().Through([.. heights.Select(PointAt)]));
    });

    /// <summary>An object whose anchored position is a place on the map, as a node's is.</summary>
    public static SceneObject Spot(string name, Vector2 place, params IScenePart?[] parts) =>
        new(name, [new RectTransform { AnchorMin = Pin.Bottom, AnchorMax = Pin.Bottom, AnchoredPosition = place }, .. parts]);

    static Vector2 PointAt(float height) => new(Sway * float.SinPi(2 * (height - FirstGate) / BendToBend), height);
}
