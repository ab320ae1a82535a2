namespace Glimhop.DevTools;

/// <summary>Shows its children where the developer console is allowed.</summary>
public sealed class IsCheatGuiAllowedVisibility : Visibility
{
    Cheat cheat = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out cheat));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(cheat.allowGui);
    }
}
