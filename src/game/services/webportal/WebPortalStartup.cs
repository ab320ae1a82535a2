namespace Glimhop.Services;

/// <summary>Starts the portal bridge in a build that runs inside the portal's page.</summary>
public sealed class WebPortalStartup : Component
{
    protected override void OnCreated() => Kongregate.Initialize();
}
