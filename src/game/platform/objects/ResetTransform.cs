namespace Glimhop.Platform;

/// <summary>Gives a part of a level object a fixed size in the world, however the object itself is scaled.</summary>
[SerializeWithLevel]
public sealed class ResetTransform : Component, ILevelDeserializationListener
{
    /// <summary>Zero leaves the size alone.</summary>
    [SerializeFieldWithLevel(0)] public Vector3 scale = Vector3.One;

    public void OnObjectDeserialized() => UpdateScale();

    public void OnLevelDeserialized() { }

    public void UpdateScale()
    {
        if (scale != Vector3.Zero)
            Transform.WorldScale = scale;
    }
}
