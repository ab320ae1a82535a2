namespace Glimhop.Levels;

/// <summary>
/// Fits the trigger beside it to the secret room above it, keeps the room's own camera on the level camera's view at the
/// room's width, so that the switch of cameras shows no jump, and stands the window that announces the room in front of it.
/// </summary>
public sealed class SecretRoomCameraRig : InitializationBehaviour, IAfterUpdate
{
    public required CameraSize secretRoomCamSize { get; init; }

    CameraMover cameraMover = null!;

    public void OnAfterUpdate()
    {
        if (cameraMover.cam is not { } levelCam)
            return;
        var own = secretRoomCamSize.RequireComponent<Camera>();
        own.Transform.Position = levelCam.Transform.Position;
        (own.NearClip, own.FarClip) = (levelCam.NearClip, levelCam.FarClip);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out cameraMover));
        var room = SceneObject.Parent!.RequireComponent<LevelRect>();
        var trigger = RequireComponent<BoxCollider>();
        (trigger.Size, trigger.Offset) = (room.Rect.Size, room.Rect.Center);
        secretRoomCamSize.fixCameraHorizontalOrthographicSize = room.Rect.Width;
        secretRoomCamSize.Fit();
        Stage.FindComponent<SetCanvasPlaneDistanceFromLevelRect>()?.levelRect = room;
    }
}
