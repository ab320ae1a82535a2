namespace Glimhop.Levels;

/// <summary>Keeps the middle piece of a border one grid cell high, however its parent is stretched.</summary>
public sealed class BorderBodySpriteTransform : InitializationBehaviour
{
    public float gridSize = 0.75f;

    public void UpdateScale()
    {
        var stretch = Transform.Parent?.WorldScale ?? Vector3.One;
        Transform.LocalScale = new Vector3(2 * gridSize * (1 - stretch.Y / stretch.X), gridSize / stretch.Y, 1);
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        UpdateScale();
    }
}
