/*
 * Passes the changes of one named switch to OnSignal, once the switch service is found and the
 * base class has worked out the curve's end.
 */
namespace Glimhop.Levels;

/// <summary>Drives the timer above it by a switch name.</summary>
[SerializeWithLevel]
public sealed class StartAnimationTimerOnSwitch : ExternalAnimationTimerController
{
    [SerializeFieldWithLevel(1)]
    public SwitchSystem.SwitchName switchName;

    SwitchSystem switchSystem = null!;

    public void OnSwitchTriggered(bool on) => OnSignal(on);

    public override void ResetAnimations()
    {
        base.ResetAnimations();
        // A switch that is still on starts the next run straight after the reset, so the animation
        // repeats until it goes off.
        if (controlType == RunType.OnceAndResetOnEndOfAnim && switchSystem.IsSwitchOn(switchName))
            StartAnimations();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out switchSystem));
        switchSystem.RegisterOnSwitch(switchName, OnSwitchTriggered);
    }
}
