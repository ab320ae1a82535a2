namespace Glimhop.Engine;

/// <summary>Shows a mesh once with each of its materials: strips with a repeating picture, and filled shapes.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Cut into pieces and measured when it is given, while a level loads, rather than in the first frame that shows it.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            _ = value?.AreaPerUvArea;
            NoteBoundsChanged();
        }
    }

    protected internal override Box? LocalBounds => Mesh?.Bounds;

    protected internal override void Draw(DrawList list, Camera camera)
    {
        if (Mesh is null)
            return;
        foreach (var material in Materials)
        {
            list.Blend = material.Blend;
            material.Draw(list, Mesh);
        }
    }
}
