namespace Glimhop.Services;

/// <summary>Shows unless the configuration has switched the game service off.</summary>
public sealed class IsGamersNetworkEnabledVisibility : AFixedVisibility
{
    private Configuration configuration = null!;

    protected override bool Holds => !configuration.disableGamersNetwork;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out configuration));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(Holds);
    }
}
