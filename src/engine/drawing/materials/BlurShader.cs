namespace Glimhop.Engine;

/// <summary>
/// Blurs an opaque picture. Pass 0 copies it; 1 and 2 blur up and across; 3 and 4 do so with fewer samples.
/// The x of <see cref="Parameter"/> is the distance between samples, in pixels.
/// </summary>
public sealed class BlurShader() : Shader("Blur")
{
    public const string Parameter = "_Parameter";

    public override int PassCount => 5;

    static readonly float[] WideKernel = [0.0205f, 0.0855f, 0.232f, 0.324f, 0.232f, 0.0855f, 0.0205f];
    static readonly float[] NarrowKernel = [0.0625f, 0.25f, 0.375f, 0.25f, 0.0625f];

    public override void Draw(DrawList list, Material material, int pass, Sprite? picture,
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        if (pass == 0)
        {
            list.AddTriangles(picture, vertices, triangles);
            return;
        }

        var kernel = pass <= 2 ? WideKernel : NarrowKernel;
        var step = (pass % 2 == 1 ? Vector2.UnitY : Vector2.UnitX) * material.GetVector(Parameter).X;
        var (transform, blend) = (list.Transform, list.Blend);
        var middle = kernel.Length / 2;
        var weightSoFar = kernel[middle];

        // Drawn fully opaque, the middle sample replaces what was there as surely as a replacing copy, and in the same batch.
        list.Blend = BlendMode.Alpha;
        list.AddTriangles(picture, vertices, triangles);
        for (var i = 0; i < kernel.Length; i++)
        {
            if (i == middle)
                continue;

            // A running average: unlike a sum, it neither darkens the edges nor loses precision in eight bits.
            weightSoFar += kernel[i];
            list.Transform = transform * Matrix3x2.CreateTranslation(step * (i - middle));
            list.AddTriangles(picture, vertices, triangles, new Color(1, 1, 1, kernel[i] / weightSoFar));
        }

        (list.Transform, list.Blend) = (transform, blend);
    }
}
