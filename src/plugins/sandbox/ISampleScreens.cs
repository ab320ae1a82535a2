namespace Glimhop.Plugins;

/// <summary>The screens that a plug-in would lay over the game. Without them a stand-in has nothing to show.</summary>
public interface ISampleScreens
{
    /// <summary>Tells at its end whether it was watched through.</summary>
    void ShowAd(bool isRewardedVideo, Action<bool> ended);

    /// <summary>Tells at its end whether the player agreed.</summary>
    void AskToLogIn(Action<bool> answered);

    /// <summary>Gives the ids of the chosen friends, or null if the player backed out.</summary>
    void PickFriends(Action<IReadOnlyList<string>?> picked);
}
