namespace Glimhop.Levels;

/// <summary>The picture that lines one kind of surface.</summary>
/// <param name="Beat">The pattern can be mirrored without a break at every multiple of this length.</param>
/// <param name="Overhang">How far it reaches past the ends of its stretch, to tuck under its neighbours.</param>
internal sealed record SurfaceStrip(string Art, float Beat, float Overhang)
{
    public static SurfaceStrip Lip { get; } = new("ground/lip", 0.25f, 0.25f);

    public static SurfaceStrip OneWay { get; } = new("surfaces/one_way", 0.25f, 0.03f);

    private static SurfaceStrip Sticky { get; } = new("surfaces/sticky", 0.25f, 0.05f);

    private static SurfaceStrip Slide { get; } = new("surfaces/slide", 0.25f, 0.05f);

    private static SurfaceStrip Bouncy { get; } = new("surfaces/bouncy", 0.25f, 0.05f);

    private static SurfaceStrip Lethal { get; } = new("surfaces/lethal", 1 / 6f, 0.05f);

    public static SurfaceStrip Of(PathSegment.SurfaceType surface) => surface switch
    {
        PathSegment.SurfaceType.Sticky => Sticky,
        PathSegment.SurfaceType.SlideWall => Slide,
        PathSegment.SurfaceType.Bouncy => Bouncy,
        PathSegment.SurfaceType.Lethal => Lethal,
        _ => Lip,
    };
}
