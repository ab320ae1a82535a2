namespace Glimhop.Engine;

/// <summary>A named picture, baked at several resolutions (finest first) so that it is smooth at any size.</summary>
public sealed class Sprite(string name, Vector2 size, SpriteImage[] images)
{
    /// <summary>Art units in one world unit. On a canvas an art unit is one canvas unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    // Slight magnification is invisible, and spares the next finer image's memory.
    const float ToleratedMagnification = 1.2f;

    // What a width rounded up at the bake may fall short of the screen's.
    const float RoundingPixels = 0.5f;

    // A screen may put pictures right on a limit, as one 720 pixels wide does at half scale, where the float arithmetic of
    // their transforms lands either side of it: neighbours of one size would split between two pages, a batch each.
    const float ArithmeticSlack = 1.00001f;

    readonly float[] widestServed = WidestServed(images);

    public string Name { get; } = name;

    /// <summary>In art units.</summary>
    public Vector2 Size { get; } = size;

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>The point that sits on the object's position: 0..1, y up.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice margins in art units: left (X), bottom (Y), right (Z), top (W).</summary>
    public Vector4 Border { get; init; }

    /// <summary>The coarsest image that is still sharp when the whole sprite is that many pixels wide.</summary>
    public SpriteImage ImageFor(float pixelWidth)
    {
        var index = images.Length - 1;
        while (index > 0 && widestServed[index] < pixelWidth)
            index--;
        return images[index];
    }

    /// <summary>
    /// A halving of the finest image may be magnified slightly. One baked for a screen between two halvings serves only
    /// where it is not, give or take the rounding of its width, so that no screen draws softer for it.
    /// </summary>
    static float[] WidestServed(SpriteImage[] images) => Array.ConvertAll(images, image =>
        (image.Stretches ? image.Width * ToleratedMagnification : image.Width + RoundingPixels) * ArithmeticSlack);

    public override string ToString() => Name;
}
