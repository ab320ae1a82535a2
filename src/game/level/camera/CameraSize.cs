namespace Glimhop.Levels;

/// <summary>Gives the orthographic camera on its object a fixed view width.</summary>
public sealed class CameraSize : Component
{
    public float fixCameraHorizontalOrthographicSize = 3;

    protected override void OnCreated() => Fit();

    protected override void OnComponentEnabled() => Fit();

    public void Fit()
    {
        var cam = RequireComponent<Camera>();
        cam.OrthographicSize = fixCameraHorizontalOrthographicSize / 2 / cam.Aspect;
    }
}
