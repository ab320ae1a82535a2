namespace Glimhop.Levels;

/// <summary>Scales the sprite at or below its object so that a picture of the given size fills one grid cell.</summary>
public sealed class Visualization : InitializationBehaviour
{
    public Vector2 size = Vector2.One;
    public float gridSize = 0.75f;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        if (size is { X: not 0, Y: not 0 } && SceneObject.GetComponentInChildren<SpriteRenderer>() is { } rend)
            rend.Transform.LocalScale = new(gridSize / size.X, gridSize / size.Y, 1);
    }
}
