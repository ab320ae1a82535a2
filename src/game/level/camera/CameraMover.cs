/*
 * Frames one room at a time: the view is as wide as the room, and its height follows from the
 * aspect ratio. LevelRect assigns ActiveRect when the character steps inside. Each update then
 * moves the camera towards the target, advances any slide in x, and ends in
 * CalculateCameraParameter, which has the last word on position and clip planes. The x that counts
 * is kept in camX, not in the transform.
 */
namespace Glimhop.Levels;

/// <summary>Shows the full width of the active room, follows the character up and down it, and slides over to the next.</summary>
public sealed class CameraMover : InitializationBehaviour, IUpdate
{
    private const float NearestClip = 0.01f;

    /// <summary>The main camera, unless the scene names another.</summary>
    public Camera? cam;

    /// <summary>Otherwise a room lower than the view stands on the view's bottom edge.</summary>
    public bool centerCamWhenRectSmaller;

    public float followSpeed = 1;
    public float nearClipPlaneOffsetFromPlane = 2;
    public float farClipPlaneOffsetFromPlane = 2;
    public float camXLerpTime = 1;

    private float camX;
    private float oldCamX;
    /// <summary>
    /// Infinity means that no slide is running, so the first room appears without one.
    /// </summary>
    private float curCamXLerpTime = float.PositiveInfinity;

    public LevelRect? ActiveRect
    {
        get;
        set
        {
            if (field == value || value is null)
                return;

            // The first room is centred at once. A later one slides from the present camX, so a
            // change in mid-slide does not jump.
            if (field is null)
                camX = value.WorldRect.Center.X;
            else
                (oldCamX, curCamXLerpTime) = (camX, 0);
            field = value;
            OnUpdate();
        }
    }

    /// <summary>The character, unless the scene names something else.</summary>
    public Transform? target { get => field ??= Stage.FindComponent<CharacterPhysics>()?.Transform; set; }

    public Vector3 cameraPosition => (cam?.Transform ?? Transform).Position;

    public bool CharacterIsInCamFrustum() => cam is not null && target is not null
        && cam.WorldToScreen(target.Position) is { X: > 0, Y: > 0 } point && point.X < Screen.Width && point.Y < Screen.Height;

    public void OnUpdate()
    {
        if (cam is null)
            return;
        RecalculateCamPos();
        SetChanged();
    }

    public void RecalculateCamPos()
    {
        if (cam is not null && target is not null && ActiveRect is not null)
        {
            var position = cam.Transform.Position2D;
            // Only the y of this step survives, since camX replaces the x below. At speed 1 and a
            // frame of 0.02 s it closes 2% of the gap.
            cam.Transform.Position2D = position + (target.Position2D - position) * followSpeed * Time.Delta;
            if (curCamXLerpTime <= camXLerpTime)
            {
                curCamXLerpTime += Time.Delta;
                camX = float.Lerp(oldCamX, ActiveRect.WorldRect.Center.X, Math.Min(curCamXLerpTime / camXLerpTime, 1));
            }
        }

        CalculateCameraParameter();
    }

    public void CalculateCameraParameter()
    {
        if (cam is null || ActiveRect is null)
            return;

        var room = ActiveRect.WorldRect;
        // A room 16 wide at an aspect of 16:9 gives 4.5. With a 90 degree field of view the camera
        // then stands 4.5 from the room's plane.
        var halfHeight = room.Width / cam.Aspect / 2;
        var distance = nearClipPlaneOffsetFromPlane;
        if (cam.Orthographic)
            cam.OrthographicSize = halfHeight;
        else
            distance = halfHeight / MathF.Tan(float.DegreesToRadians(cam.FieldOfView / 2));

        var (camYMin, camYMax) = (room.Y + halfHeight, room.YMax - halfHeight);
        // Math.Clamp throws if its minimum exceeds its maximum, so low rooms are sorted out first:
        // with a half height of 4.5, a room from 0 to 6 gives 4.5 and 1.5.
        var y = camYMax >= camYMin ? Math.Clamp(cameraPosition.Y, camYMin, camYMax)
            : centerCamWhenRectSmaller ? room.Center.Y
            : camYMin;
        cam.Transform.Position = new Vector3(camX, y, ActiveRect.Transform.Position.Z - distance);
        cam.NearClip = Math.Max(NearestClip, distance - nearClipPlaneOffsetFromPlane);
        cam.FarClip = distance + farClipPlaneOffsetFromPlane;
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        cam ??= Camera.Main ?? GetComponent<Camera>();
        OnUpdate();
    }
}
