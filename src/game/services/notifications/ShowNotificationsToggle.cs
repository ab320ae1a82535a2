/*
 * Mirrors optionsManager.showNotifications in a toggle: the option is copied in once the base
 * startup is done, and each change is written back.
 */
namespace Glimhop.Services;

/// <summary>Switches the notifications on and off.</summary>
public sealed class ShowNotificationsToggle : QmToggle
{
    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        toggle.IsOn = optionsManager.showNotifications;
    }

    protected override void OnToggleValueChanged(bool value) => optionsManager.showNotifications = value;
}
