namespace Glimhop.Bake;

/// <summary>One resolution of a picture, as a PNG.</summary>
sealed record BakedImage(string Name, float Scale, int Width, int Height, bool Repeats, byte[] Png)
{
    const int LargestSharedSide = 256;

    /// <summary>
    /// Large and repeating images get a file each, which is read only if it is ever drawn. Small ones share atlas
    /// pages with the others of their density, so that a dense display reads the double-density pages alone.
    /// </summary>
    public bool SharesAtlas => !Repeats && Math.Max(Width, Height) <= LargestSharedSide;

    public bool IsDense => Scale > 1;
}
