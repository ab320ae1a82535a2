/*
 * Plays the social network with fixed results and the sample screens. Logging in, Graph calls,
 * friend requests and shares go through Reach, which gives Answer both the work to do and the
 * Unreachable reply. Init goes to Answer without asking IsReachable, while ActivateApp and LogOut
 * change their state at once.
 */
namespace Glimhop.Plugins;

/// <summary>The stand-in for the social network. With no sample screens to log in through, it cannot be reached.</summary>
public sealed class LocalFacebook(ISampleScreens? screens = null) : StandIn, IFacebookSdk
{
    private static readonly FacebookResult Unreachable = new(Error: "The social network cannot be reached.");
    private static readonly FacebookResult Me = new() { Values = new Dictionary<string, object> { ["first_name"] = "Sam" } };
    private static readonly FacebookResult Posted = new(RawText: """{"id":"sample"}""");

    public bool IsReachable => screens is not null && !Fails;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public int Activations { get; private set; }

    public void Init(FacebookSetup setup, Action completed) => Answer(() =>
    {
        // Set before the callback, so that code run by completed already finds the SDK
        // initialized.
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => Activations++;

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> answered) =>
        Reach(answered, () => screens!.AskToLogIn(agreed =>
        {
            // Also set before answering. A refusal clears an earlier login, and comes back as
            // cancelled with an empty error, so HasError stays false.
            IsLoggedIn = agreed;
            answered(new FacebookResult(Cancelled: !agreed));
        }));

    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<FacebookResult> answered) =>
        LogInWithReadPermissions(permissions, answered);

    public void LogOut() => IsLoggedIn = false;

    public void GraphGet(string path, Action<FacebookResult> answered) =>
        Reach(answered, () => answered(Me));

    public void GraphPost(string path, IReadOnlyList<FormField> form, Action<FacebookResult> answered) =>
        Reach(answered, () => answered(Posted));

    /// <summary>
    /// Null from the picker becomes a cancelled result with no recipients; an empty choice has no
    /// recipients either, but does not count as cancelled.
    /// </summary>
    public void AppRequest(string message, string data, string title, Action<FacebookResult> answered) =>
        Reach(answered, () => screens!.PickFriends(friends =>
            answered(new FacebookResult(Cancelled: friends is null) { Recipients = friends ?? [] })));

    public void FeedShare(FeedPost post, Action<FacebookResult> answered) => Reach(answered, () => answered(Posted));

    /// <summary>
    /// IsReachable is read when the request is made, not when its answer arrives.
    /// </summary>
    private void Reach(Action<FacebookResult> answered, Action reached) =>
        Answer(IsReachable, reached, () => answered(Unreachable));
}
