namespace Glimhop.Services;

/// <summary>The invite tier that an item of the grid stands for.</summary>
public sealed class FriendInviteRewardConfigurationBinding : RootBinding<FriendInviteRewardConfiguration>;
