namespace Glimhop.Levels;

/// <summary>Keeps the canvas on its object just in front of a room.</summary>
public sealed class SetCanvasPlaneDistanceFromLevelRect : Component, IUpdate
{
    public LevelRect? levelRect;
    public float zoffset = -0.1f;

    private UiCanvas canvas = null!;

    public void OnUpdate()
    {
        if (levelRect is not null && Camera.Main is { } camera)
            canvas.PlaneDistance = Math.Abs(camera.Transform.Position.Z - levelRect.Transform.Position.Z) + zoffset;
    }

    protected override void OnComponentEnabled() => canvas = RequireComponent<UiCanvas>();
}
