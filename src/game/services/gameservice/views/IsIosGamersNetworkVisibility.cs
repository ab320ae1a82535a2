/*
 * Asks PlatformHelper for the running platform whenever the view is activated.
 */
namespace Glimhop.Services;

/// <summary>Shows on iOS.</summary>
public sealed class IsIosGamersNetworkVisibility : AFixedVisibility
{
    protected override bool Holds => PlatformHelper.IsRunningOn(PlatformHelper.Platform.Ios);
}
