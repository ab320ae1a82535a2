namespace Glimhop.Bake;

/// <summary>One resolution of a picture, as a PNG.</summary>
sealed record BakedImage(string Name, float Scale, int Width, int Height, bool Repeats, byte[] Png)
{
    const int LargestSharedSide = 256;

    /// <summary>Large, repeating and double-density images get a file each, which is read only if it is ever drawn.</summary>
    public bool SharesAtlas => !Repeats && Scale <= 1 && Math.Max(Width, Height) <= LargestSharedSide;
}
