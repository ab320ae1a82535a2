/*
 * Chains initialization, login and a pending action over the SDK's callbacks. OnceLoggedIn runs an
 * action directly when the player is logged in; otherwise it stores the action and calls LogIn,
 * which first initializes the SDK if needed and is then called again by onInitComplete.
 * LoginCallback asks for the first name, and LoginCallback2 runs the stored action. The pending
 * steps and the failure handler are single fields, so a later request overwrites an earlier one
 * that still waits.
 */
namespace Glimhop.Services;

/// <summary>The game's one way to the social network. Each action logs the player in first, and then goes on by itself.</summary>
public sealed partial class FacebookAuthorizerController(IFacebookSdk sdk)
    : SingletonComponent<FacebookAuthorizerController>, IStart
{
    public string? applicationId;
    public string urlSchemeSuffix = "";
    public List<string> permissions = ["public_profile", "user_friends", "email"];
    public bool requestPublishPermissions;
    public bool initializeFacebookOnStart;

    /// <summary>
    /// Run through FailOnce when a login or a picture upload fails.
    /// </summary>
    private Action? OnFailCommunication;
    private Action? toCallOnInitSuccess;
    private Action? toCallOnLoginSuccess;
    private bool isDuringInit;

    /// <summary>The player's first name.</summary>
    public string? FacebookUser { get; private set; }

    public bool IsReachable => sdk.IsReachable;

    public bool IsInitialized() => sdk.IsInitialized;

    public void OnStart()
    {
        // With the flag off, initialization waits until the first login asks for it.
        if (!initializeFacebookOnStart)
            return;

        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            initFacebookSession();
    }

    public void LogIn()
    {
        // Drops the step left from an earlier initialization; it is set again below only if the
        // SDK still has to start.
        toCallOnInitSuccess = null;
        if (!sdk.IsInitialized)
        {
            // LogIn is its own continuation: on the second pass the SDK is initialized, and the
            // call goes on to one of the login branches.
            toCallOnInitSuccess = LogIn;
            initFacebookSession();
        }
        else if (requestPublishPermissions)
        {
            Log.Message("Facebook: LogInWithPublishPermissions");
            sdk.LogInWithPublishPermissions(permissions, LoginCallback);
        }
        else
        {
            Log.Message("Facebook: LogInWitReadPermissions");
            sdk.LogInWithReadPermissions(permissions, LoginCallback);
        }
    }

    /// <summary>A login that fails ends the invitation without a word to any of the handlers.</summary>
    public void InviteFriends(string message, Action<IReadOnlyList<string>>? completed, Action? cancelled, Action<string>? failed)
    {
        // The three handlers are captured by the local function rather than stored in fields, so
        // they belong to this one invitation.
        OnceLoggedIn(() => sdk.AppRequest(message, data: "", title: "", OnFriendsInviteCompleted));

        void OnFriendsInviteCompleted(FacebookResult result)
        {
            // Cancelling is tested first, so a cancelled result that also carries an error reaches
            // only the cancelled handler.
            if (result.Cancelled)
                cancelled?.Invoke();
            else if (result.HasError)
                failed?.Invoke(result.Error);
            else
                completed?.Invoke(result.Recipients);
        }
    }

    protected override void OnRemoved()
    {
        if (sdk.IsLoggedIn)
            sdk.LogOut();
        base.OnRemoved();
    }

    private void OnceLoggedIn(Action action)
    {
        // Set before LogIn, because the login's callbacks read it. It is emptied when the player
        // is already logged in, so an older action cannot run later.
        toCallOnLoginSuccess = sdk.IsLoggedIn ? null : action;
        if (sdk.IsLoggedIn)
            action();
        else
            LogIn();
    }

    private void initFacebookSession()
    {
        // Sdk.Init is not called twice while the first call is under way. A LogIn during that time
        // still leaves its continuation, which onInitComplete picks up.
        if (sdk.IsInitialized || isDuringInit)
            return;

        Log.Message($"Facebook: FB.Init with appID{applicationId}");
        isDuringInit = true;
        sdk.Init(new FacebookSetup(applicationId, urlSchemeSuffix, [true, true, true, false, true], "en_US"), onInitComplete);
    }

    private void onInitComplete()
    {
        Log.Message("Facebook initialized successfully!");
        isDuringInit = false;
        toCallOnInitSuccess?.Invoke();
    }

    private void LoginCallback(FacebookResult result)
    {
        // The SDK's own state decides, not the result, so cancelling and errors both end here if
        // no login came about.
        if (!sdk.IsLoggedIn)
        {
            Log.Message("Facebook: Not Logged In");
            FailOnce();
            return;
        }

        Log.Message("Login was successful, trying to retrieve user name.");
        sdk.GraphGet("/me?fields=first_name", LoginCallback2);
    }

    private void LoginCallback2(FacebookResult result)
    {
        if (!sdk.IsLoggedIn)
        {
            Log.Message("Facebook Login cancelled by Player");
            FailOnce();
            return;
        }

        // A reply without a first name leaves FacebookUser null, and the pending action runs all
        // the same.
        FacebookUser = result.Values.GetValueOrDefault("first_name")?.ToString();
        Log.Message($"Logged in as: {FacebookUser}");
        toCallOnLoginSuccess?.Invoke();
    }

    /// <summary>
    /// The field is emptied before the call, so one failure is reported once and a handler may set
    /// up a new request.
    /// </summary>
    private void FailOnce()
    {
        (Action? handler, OnFailCommunication) = (OnFailCommunication, null);
        handler?.Invoke();
    }
}
