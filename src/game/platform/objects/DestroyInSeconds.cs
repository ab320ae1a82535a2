namespace Glimhop.Platform;

/// <summary>Destroys its object, or returns it to its pool, after some game time or as soon as it is disabled.</summary>
public sealed class DestroyInSeconds : Component, IUpdate
{
    public float seconds;

    double startTime;

    public void OnUpdate()
    {
        if (Time.ScaledExact >= startTime + seconds)
            DelayedDestroy();
    }

    /// <summary>For an animation to call at its end.</summary>
    public void DelayedDestroy() => SceneObjectHelper.Destroy(SceneObject);

    protected override void OnComponentEnabled() => startTime = Time.ScaledExact;

    protected override void OnComponentDisabled() => DelayedDestroy();
}
