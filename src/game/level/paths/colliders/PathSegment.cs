namespace Glimhop.Levels;

/// <summary>A stretch of a path, between two path positions, with one kind of surface.</summary>
public sealed record PathSegment(float start, float end, PathSegment.SurfaceType type = PathSegment.SurfaceType.Normal)
{
    /// <summary>The names are collision layers; the numbers are stored in level files.</summary>
    public enum SurfaceType
    {
        Lethal = 0,
        Sticky = 1,
        Normal = 2,
        SlideWall = 3,
        Bouncy = 4,
    }

    public bool IsValid() => start < end;

    public float Length() => end - start;
}
