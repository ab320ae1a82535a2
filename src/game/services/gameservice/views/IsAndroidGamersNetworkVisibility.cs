namespace Glimhop.Services;

/// <summary>Shows on Android when the game uses one particular game service.</summary>
public sealed class IsAndroidGamersNetworkVisibility : AFixedVisibility
{
    public GameGamersNetwork.AndroidGamersNetworkImplementation androidGamersNetworkImplementation;
    public bool forceAndroidPlatform;

    protected override bool Holds => (forceAndroidPlatform || PlatformHelper.IsRunningOn(PlatformHelper.Platform.Android))
        && (GamersNetwork.DoesInstanceExist as GameGamersNetwork)?.androidImplementation == androidGamersNetworkImplementation;
}
