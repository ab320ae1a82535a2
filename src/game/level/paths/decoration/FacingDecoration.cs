namespace Glimhop.Levels;

/// <summary>
/// Removes a decoration that was set on the wrong side of the ground: flowers keep to floors, and vines to ceilings.
/// </summary>
public sealed class FacingDecoration : Component, IStart
{
    public Vector2 facing = Vector2.UnitY;
    public float maxDegrees = 35;

    public void OnStart()
    {
        if (Vector2.AngleBetween(Transform.Up.AsVector2(), facing) > maxDegrees)
            SceneObject.Destroy();
    }
}
