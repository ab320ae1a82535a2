namespace Glimhop.Platform;

/// <summary>Keeps its object upright while the parent turns, and passes the parent's turn on to some others.</summary>
public sealed class ResetAndTransferRotation : Component, IUpdate
{
    public List<Transform> transferRotationTo = [];

    public void OnUpdate()
    {
        Transform.Rotation = Quaternion.Identity;
        foreach (Transform follower in transferRotationTo)
            follower.Rotation = Transform.Parent?.Rotation ?? Quaternion.Identity;
    }
}
