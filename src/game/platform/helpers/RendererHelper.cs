namespace Glimhop.Platform;

/// <summary>Changes one material of a renderer.</summary>
public static class RendererHelper
{
    /// <summary>Works on a copy of the list, which other renderers may share.</summary>
    public static void SetMaterial(Renderer renderer, int index, Material material)
    {
        Material[] materials = [.. renderer.Materials];
        materials[index] = material;
        renderer.Materials = materials;
    }
}
