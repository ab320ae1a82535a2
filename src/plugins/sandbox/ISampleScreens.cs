namespace Glimhop.Plugins;

/// <summary>The screens that a plug-in would lay over the game. Without them a stand-in has nothing to show.</summary>
public interface ISampleScreens
{
    /// <summary>Tells at its end whether it was watched through. The source names the network and its placement.</summary>
    void ShowAd(string source, bool isRewardedVideo, Action<bool> ended);

    /// <summary>Shows a banner from the source, or takes it away when that is null.</summary>
    void SetBanner(string? source);

    /// <summary>Tells at its end whether the player agreed.</summary>
    void AskToLogIn(Action<bool> answered);

    /// <summary>Gives the ids of the chosen friends, or null if the player backed out.</summary>
    void PickFriends(Action<IReadOnlyList<string>?> picked);
}
