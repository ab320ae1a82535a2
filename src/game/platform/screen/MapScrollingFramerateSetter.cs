namespace Glimhop.Platform;

/// <summary>Runs at the full frame rate only while the scroll view on its object moves.</summary>
public sealed class MapScrollingFramerateSetter : InitializationBehaviour, IUpdate
{
    const float RestingCentimetersPerSecond = 0.1f;

    ScrollView? scrollRect;
    float dotsPerCentimeter;

    public void OnUpdate()
    {
        if (scrollRect is null)
            return;

        bool moves = scrollRect.Velocity.Length() / dotsPerCentimeter > RestingCentimetersPerSecond;
        Time.TargetFrameRate = moves ? Framerate.Full : Framerate.Resting;
    }

    protected override IEnumerable StartupEx()
    {
        (scrollRect, dotsPerCentimeter) = (RequireComponent<ScrollView>(), ScreenDimension.GetDotsPerCentimeter());
        return base.StartupEx();
    }
}
