namespace Glimhop.Platform;

/// <summary>Keeps its object upright while the parent turns, and passes the parent's turn on to some others.</summary>
public sealed class ResetAndTransferRotation : Component, IAfterUpdate
{
    public List<Transform> transferRotationTo = [];

    // After the update, so that it sees where the bodies and their handlers have turned the parent in this frame.
    public void OnAfterUpdate()
    {
        Transform.Rotation = Quaternion.Identity;
        Quaternion turn = Transform.Parent?.Rotation ?? Quaternion.Identity;
        foreach (Transform follower in transferRotationTo)
            follower.Rotation = turn;
    }
}
