/*
 * Passes a click to TipManager, which walks its list of tips and leaves those already read
 * untouched.
 */
namespace Glimhop.Progression;

/// <summary>Marks every tip as read.</summary>
public sealed class SetAllTipsReadButton : QmButton
{
    private TipManager tipManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tipManager));

    protected override void OnClicked() => tipManager.SetAllTipsAsRead();
}
