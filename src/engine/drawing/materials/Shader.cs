namespace Glimhop.Engine;

/// <summary>A way to paint triangles, in one or more passes. It is made of plain blended draws, so it runs anywhere.</summary>
public class Shader(string name)
{
    public static Shader Plain { get; } = new("Plain");
    public static Shader CrossFade { get; } = new CrossFadeShader();
    public static Shader Blur { get; } = new BlurShader();

    public string Name { get; } = name;
    public bool IsSupported { get; init; } = true;
    public virtual int PassCount => 1;

    public virtual void Draw(DrawList list, Material material, int pass, Sprite? picture,
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles) =>
        list.AddTriangles(picture, vertices, triangles, material.Color);

    public override string ToString() => Name;
}
