namespace Glimhop.Services;

/// <summary>Shows when there is a social network to invite friends through.</summary>
public sealed class IsSocialNetworkReachableVisibility : AFixedVisibility
{
    protected override bool Holds => FacebookAuthorizerController.DoesInstanceExist is { IsReachable: true };
}
