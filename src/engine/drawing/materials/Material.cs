namespace Glimhop.Engine;

/// <summary>How a renderer's triangles are painted: a shader and the values that it reads.</summary>
public sealed class Material(Shader? shader = null)
{
    Dictionary<string, Vector4>? values;
    SpriteSlot picture, secondPicture;

    public Shader Shader { get; } = shader ?? Shader.Plain;
    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; }
    public int PassCount => Shader.PassCount;

    /// <summary>The picture on meshes, lines, trails and particles; without one they are flat colour.</summary>
    public Sprite? Sprite { get => picture.Sprite; set => picture = new SpriteSlot(value); }

    /// <summary>Sets <see cref="Sprite"/> by its art name.</summary>
    public string? Art { init => picture = new SpriteSlot(value); }

    /// <summary>What <see cref="Shader.CrossFade"/> fades to.</summary>
    public Sprite? SecondSprite => secondPicture.Sprite;

    public string? SecondArt { init => secondPicture = new SpriteSlot(value); }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => values?.GetValueOrDefault(name) ?? default;

    public void SetVector(string name, Vector4 value) => (values ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = values is null ? null : new Dictionary<string, Vector4>(values);
        return copy;
    }

    /// <summary>Paints triangles with every pass.</summary>
    public void Draw(DrawList list, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        for (var pass = 0; pass < PassCount; pass++)
            Shader.Draw(list, this, pass, Sprite, vertices, triangles);
    }

    /// <summary>Paints the pieces of a mesh that are in view with every pass, at one resolution for the whole mesh.</summary>
    internal void Draw(DrawList list, Mesh mesh)
    {
        list.AreaPerUvArea = mesh.AreaPerUvArea;
        try
        {
            for (var pass = 0; pass < PassCount; pass++)
            {
                foreach (var piece in mesh.Pieces)
                {
                    if (!list.IsVisible(piece.Bounds))
                        continue;
                    list.Still = piece.Still;
                    Shader.Draw(list, this, pass, Sprite, piece.Corners, piece.Triangles);
                }
            }
        }
        finally
        {
            (list.AreaPerUvArea, list.Still) = (null, null);
        }
    }
}
