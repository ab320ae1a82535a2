namespace Glimhop.Levels;

/// <summary>
/// Undoes the scale of its parents, so that a level can stretch a beam without stretching the posts at its ends.
/// </summary>
public sealed class KeepOwnSize : Component, IStart
{
    public void OnStart() => Transform.WorldScale = Vector3.One;
}
