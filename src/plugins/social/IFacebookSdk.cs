namespace Glimhop.Plugins;

/// <summary>The social network's SDK as the game needs it. Every answer comes later, on the main thread.</summary>
public interface IFacebookSdk
{
    bool IsReachable { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Init(FacebookSetup setup, Action completed);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> answered);

    void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> answered);

    void LogOut();

    void GraphGet(string path, Action<FacebookResult> answered);

    void GraphPost(string path, IReadOnlyList<FormField> form, Action<FacebookResult> answered);

    /// <summary>Lets the player choose whom to send the message to, from all their friends.</summary>
    void AppRequest(string message, string data, string title, Action<FacebookResult> answered);

    void FeedShare(FeedPost post, Action<FacebookResult> answered);
}
