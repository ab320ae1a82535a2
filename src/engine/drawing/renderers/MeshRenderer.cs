namespace Glimhop.Engine;

/// <summary>Shows a mesh once with each of its materials: strips with a repeating picture, and filled shapes.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected internal override Box? LocalBounds => Mesh?.Bounds;

    protected internal override void Draw(DrawList list, Camera camera)
    {
        if (Mesh is null)
            return;
        foreach (var material in Materials)
        {
            list.Blend = material.Blend;
            material.Draw(list, Mesh.Corners, Mesh.Triangles);
        }
    }
}
