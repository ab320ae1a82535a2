namespace Glimhop.Services;

/// <summary>Never shows: the game has no back end for that service.</summary>
public sealed class IsXBoxLiveGamersNetworkVisibility : AFixedVisibility
{
    protected override bool Holds => false;
}
