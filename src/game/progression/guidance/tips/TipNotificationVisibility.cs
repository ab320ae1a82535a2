/*
 * Asks TipManager again at each service change, so the children hide once the last unread tip is
 * read.
 */
namespace Glimhop.Progression;

/// <summary>Shows its children while any tip is unread.</summary>
public sealed class TipNotificationVisibility : Visibility
{
    private TipManager tipManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tipManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(tipManager.HasUnreadTips());
    }
}
