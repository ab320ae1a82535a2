namespace Glimhop.Platform;

/// <summary>Makes the distance at which a press becomes a drag the same on every screen.</summary>
public sealed class UiDragThresholdSetter : InitializationBehaviour
{
    public float thresholdInCentimeters = 0.03f;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out UiEventSystem eventSystem));
        eventSystem.DragThreshold = (int)MathF.Ceiling(thresholdInCentimeters * ScreenDimension.GetDotsPerCentimeter());
    }
}
