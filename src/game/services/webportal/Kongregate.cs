/*
 * Exchanges script and messages with the page and caches the answers in static fields. Initialize
 * must come first: it keeps the object across loads and installs the glue script, whose messages
 * arrive in OnPageMessage. Until a loaded message sets isJsAPILoaded, other scripts are not sent.
 * Reading isGuest, username or userId returns the cached value at once and asks the page for a
 * fresh one, which a setter stores for later reads.
 */
using System.Text.Encodings.Web;

namespace Glimhop.Services;

/// <summary>
/// The bridge to the game portal around a web build. A question goes to the page as script and is answered later by a
/// message, so the properties give what is known so far.
/// </summary>
public sealed class Kongregate : Component, WebPage.IListener
{
    /// <summary>
    /// Names the scene object and is also the address that the page's messages are sent to, so the
    /// two must stay equal.
    /// </summary>
    private const string ObjectName = "Kongregate";
    private const string NoUser = "0";

    /// <summary>
    /// The handler names come from nameof, so a rename carries over into the script. The last lines
    /// run only where the page defines engineSupport, and ask it to report to
    /// OnKongregateAPILoaded.
    /// </summary>
    private const string GlueScript = $$"""
        var kongregate;
        kongregateAPI.loadAPI(function () { kongregate = kongregateAPI.getAPI(); });
        function isGuest() { return kongregate.services.isGuest(); }
        function getUsername() { return kongregate.services.getUsername(); }
        function getUserId() { return kongregate.services.getUserId(); }
        function showSignInBox() { if (isGuest()) kongregate.services.showSignInBox(); }
        function submitStat(statName, value) { kongregate.stats.submit(statName, value); }
        function logToGame(text) { engineSupport.sendMessage('{{ObjectName}}', '{{nameof(LogMessage)}}', text); }
        function sendToGame(method, text) {
            logToGame('Calling to: ' + method);
            engineSupport.sendMessage('{{ObjectName}}', method, text);
        }
        if (typeof engineSupport !== 'undefined')
            engineSupport.initAPI('{{ObjectName}}', '{{nameof(OnKongregateAPILoaded)}}');
        """;

    private static Kongregate? current;
    private static string knownUserId = NoUser;
    private static string knownUsername = "";
    private static bool isKnownGuest;

    private bool isJsAPILoaded;

    /// <summary>
    /// Static fields outlast the component, so a reset has to put them back to the state of an
    /// unknown user.
    /// </summary>
    static Kongregate() =>
        ClassState.OnReset(() => (current, knownUserId, knownUsername, isKnownGuest) = (null, NoUser, "", false));

    /// <summary>Made on first use.</summary>
    public static Kongregate singleton =>
        current.IfAlive ?? Stage.Add(new SceneObject(ObjectName, new Kongregate())).RequireComponent<Kongregate>();

    /// <summary>
    /// Reading this creates the component if there is none yet, as it goes through singleton.
    /// </summary>
    public static bool isConnected => singleton.isJsAPILoaded;

    public static bool isGuest => Refreshing(isKnownGuest, "isGuest()", nameof(SetIsGuest));

    public static string username => Refreshing(knownUsername, "getUsername()", nameof(SetUsername));

    public static string userId => Refreshing(knownUserId, "getUserId()", nameof(SetUserId));

    public static void Initialize()
    {
        Stage.KeepAcrossLoads(singleton.SceneObject);
        Log.Message("Trying to load Kongregate API");
        WebPage.Evaluate(GlueScript);
    }

    public static void ShowSignInBox() => CallJSFunction("showSignInBox()");

    public static void SubmitStat(string statistic, int value)
    {
        CallJSFunction(FormattableString.Invariant($"submitStat('{JavaScriptEncoder.Default.Encode(statistic)}', {value})"));
        Log.Message("Submit Stat Function");
    }

    void WebPage.IListener.OnPageMessage(string method, string argument)
    {
        // Each method named as a callback in this class or in the glue script needs a case here; a
        // message with any other name is dropped.
        Action<string>? handler = method switch
        {
            nameof(OnKongregateAPILoaded) => OnKongregateAPILoaded,
            nameof(OnLoaded) => OnLoaded,
            nameof(LogMessage) => LogMessage,
            nameof(SetIsGuest) => SetIsGuest,
            nameof(SetUsername) => SetUsername,
            nameof(SetUserId) => SetUserId,
            _ => null,
        };
        handler?.Invoke(argument);
    }

    /// <summary>
    /// Records the instance for singleton, which does not store it itself. A living earlier
    /// instance keeps its place.
    /// </summary>
    protected override void OnCreated() => current = current.IfAlive ?? this;

    /// <summary>
    /// The answer to this question comes too late for this call, so the first read gives the
    /// starting value and a later read the page's answer.
    /// </summary>
    private static T Refreshing<T>(T known, string functionCall, string callback)
    {
        CallJSFunction(functionCall, callback);
        return known;
    }

    private static void CallJSFunction(string functionCall, string? callback = null)
    {
        // With a callback the value travels back as text: for isGuest the script is "var value =
        // isGuest(); sendToGame('SetIsGuest', String(value));".
        string script = callback is null ? functionCall : $"var value = {functionCall}; sendToGame('{callback}', String(value));";
        if (isConnected)
            WebPage.Evaluate(script);
    }

    private static void LogMessage(string message) => Log.Message(message);

    private static void SetUsername(string value) => knownUsername = value;

    private static void SetUserId(string value) => knownUserId = value;

    private static void SetIsGuest(string value)
    {
        // Text that is neither true nor false counts as not a guest.
        isKnownGuest = bool.TryParse(value, out bool guest) && guest;
        if (isKnownGuest)
            knownUsername = "";
    }

    // A report that names no proper user is taken as a guest's.
    private void OnKongregateAPILoaded(string userInfo)
    {
        Log.Message("API Loaded");
        isJsAPILoaded = true;
        // The id and name are parted by a bar: "42|Ann" gives id "42" and name "Ann", and "42"
        // alone gives an empty name. An id of 0 or one that is no number leads to the guest
        // branch.
        string[] parts = userInfo.Split('|');
        if (long.TryParse(parts[0], out long id) && id != 0)
            (knownUserId, knownUsername, isKnownGuest) = (parts[0], parts.ElementAtOrDefault(1) ?? "", false);
        else
            (knownUsername, isKnownGuest) = ("", true);
    }

    private void OnLoaded(string error)
    {
        // An empty text means success; with an error the connection flag is left as it was.
        if (error.Length > 0)
        {
            Log.Error(error);
            return;
        }

        isJsAPILoaded = true;
        Log.Message("Connected");
    }
}
