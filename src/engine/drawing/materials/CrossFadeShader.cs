namespace Glimhop.Engine;

/// <summary>Lays the material's second picture over its first, as strongly as <see cref="FadeValue"/> says (0..1).</summary>
public sealed class CrossFadeShader() : Shader("CrossFade")
{
    public const string FadeValue = "_FadeValue";

    public override int PassCount => 2;

    public override void Draw(DrawList list, Material material, int pass, Sprite? picture,
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        var alpha = pass == 0 ? 1 : Math.Clamp(material.GetFloat(FadeValue), 0, 1);
        var tint = material.Color.WithAlpha(material.Color.A * alpha);
        list.AddTriangles(pass == 0 ? picture : material.SecondSprite, vertices, triangles, tint);
    }
}
