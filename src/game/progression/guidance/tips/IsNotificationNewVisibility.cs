namespace Glimhop.Progression;

/// <summary>Shows its children while the bound tip is unread.</summary>
public sealed class IsNotificationNewVisibility : Visibility
{
    private IBinding<SerializedTip> tipBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tipBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(tipBinding.Data is { read: false });
    }
}
