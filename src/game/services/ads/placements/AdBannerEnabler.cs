/*
 * Counts the holds that RequestBanner and ReleaseBanner add and remove, and shows or hides the
 * provider's banner accordingly. Hiding is checked again on every update, showing only on a
 * request or when the start delay ends.
 */
namespace Glimhop.Services;

/// <summary>Shows the banner while anyone holds it, though not in the first seconds.</summary>
public sealed class AdBannerEnabler : InitializationBehaviour, IUpdate
{
    private const float StartDelay = 3;

    private int count;
    private RoutineEx? delayBanner;

    public void RequestBanner()
    {
        count++;
        CheckShowBanner();
    }

    public void ReleaseBanner()
    {
        count--;
        CheckHideBanner();
    }

    public void CheckShowBanner()
    {
        if (delayBanner is null && count > 0 && AdProvider.DoesInstanceExist is not null)
            AdProvider.ShowBanner();
    }

    public void CheckHideBanner()
    {
        if (count <= 0 && AdProvider.DoesInstanceExist is not null)
            AdProvider.HideBanner();
    }

    public void OnUpdate() => CheckHideBanner();

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        StartRoutine(DelayBanner(), ref delayBanner);
    }

    private IEnumerable DelayBanner()
    {
        yield return Wait.Seconds(StartDelay);
        // Must be cleared first: CheckShowBanner does nothing while it is set. This call serves
        // holds taken during the delay.
        delayBanner = null;
        CheckShowBanner();
    }
}
