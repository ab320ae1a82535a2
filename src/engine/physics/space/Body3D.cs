namespace Glimhop.Engine;

/// <summary>Moves its object through space at a velocity. Nothing stops it: whoever cares looks ahead with a cast.</summary>
public sealed class Body3D : Component
{
    Vector3? destination;

    /// <summary>A kinematic body ignores its velocity and goes only where it is sent.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Sends the body somewhere in the next physics step.</summary>
    public void MoveTo(Vector3 position) => destination = position;

    internal void Step()
    {
        Transform.Position = destination ?? Transform.Position + (IsKinematic ? Vector3.Zero : Velocity * Time.Step);
        destination = null;
    }
}
