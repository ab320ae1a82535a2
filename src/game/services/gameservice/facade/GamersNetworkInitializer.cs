/*
 * Decides at start-up whether to call GamersNetwork.Initialize, from a choice stored as an integer
 * in Preferences. Login and logout events, while the component is active, and the public handlers
 * update that choice for the next launch. StartupEx takes the decision as soon as it is called,
 * before the base start-up.
 */
namespace Glimhop.Services;

/// <summary>Starts the game service at launch if the player was logged in last time. A failed login is not repeated.</summary>
public sealed class GamersNetworkInitializer : InitializationBehaviour
{
    // Hides the start-up's State: here State names the stored choice; the start-up's is read through IYield.
    public new enum State
    {
        /// <summary>
        /// The numbers are what is saved, so reordering would change the meaning of choices already
        /// stored.
        /// </summary>
        Undefined,
        Start,
        DontStart,
    }

    public const string PreferenceKey = "CallGamersNetworkInitialisationOnStartup";

    public bool initAtFirstStart;

    public void OnPlayerLoggedIn() => Store(State.Start);

    public void OnPlayerLoggedOut() => Store(State.DontStart);

    public void OnGamersNetworkButtonClicked() => Store(State.DontStart);

    public void OnAuthenticationFailed(string error) => Store(State.DontStart);

    protected override IEnumerable StartupEx()
    {
        InitializeOnAndroid();
        return base.StartupEx();
    }

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        GamersNetwork.DoesInstanceExist?.OnPlayerAuthenticated += OnPlayerLoggedIn;
        GamersNetwork.DoesInstanceExist?.OnPlayerLoggedOut += OnPlayerLoggedOut;
    }

    protected override void OnDeactivateEx()
    {
        GamersNetwork.DoesInstanceExist?.OnPlayerAuthenticated -= OnPlayerLoggedIn;
        GamersNetwork.DoesInstanceExist?.OnPlayerLoggedOut -= OnPlayerLoggedOut;
        base.OnDeactivateEx();
    }

    private static void Store(State decision)
    {
        Preferences.SetInt(PreferenceKey, (int)decision);
        Preferences.Save();
    }

    private void InitializeOnAndroid()
    {
        var decision = (State)Preferences.GetInt(PreferenceKey);
        Log.Message($"GamersNetworkInstantiation: state = {decision}");
        bool isFirstTry = decision <= State.Undefined && initAtFirstStart;
        // A first try stores DontStart before it begins, so the next launch starts the service
        // only if a login has stored Start in the meantime.
        if (isFirstTry)
            Store(State.DontStart);
        if (isFirstTry || decision == State.Start)
            GamersNetwork.Initialize();
    }
}
