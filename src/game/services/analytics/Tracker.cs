/*
 * Static calls go through Forward, which runs them on the back ends one after the other.
 * InitializeImplementations builds that list, either on creation or, with initializeOnCreation
 * off, when Initialize is called. isTracking tells whether the list exists, even if it is empty.
 */
namespace Glimhop.Services;

/// <summary>Hands every analytics call to the back ends on and below its object. Until it is set up, calls are dropped.</summary>
public sealed partial class Tracker : SingletonComponent<Tracker>
{
    public bool initializeOnCreation = true;

    private List<ITrackerImplementation>? implementations;

    public static bool isTracking => DoesInstanceExist?.implementations is not null;

    public static void Initialize() => Instance?.InitializeImplementations();

    public static void TrackError(string message, ErrorSeverity severity) =>
        Forward(backEnd => backEnd.TrackError(message, severity));

    public static void TrackEvent(string eventName) => Forward(backEnd => backEnd.TrackEvent(eventName));

    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Forward(backEnd => backEnd.TrackEvent(eventName, parameters));

    public static void TrackResourceReceived(string resourceType, float amount, string sourceItemID) =>
        Forward(backEnd => backEnd.TrackResourceReceived(resourceType, amount, sourceItemID));

    public static void TrackResourceSpent(string resourceType, float amount, string purchasedItemID) =>
        Forward(backEnd => backEnd.TrackResourceSpent(resourceType, amount, purchasedItemID));

    public static void TrackProgress(ProgressionStatus status, string progressionContext1, string progressionContext2) =>
        Forward(backEnd => backEnd.TrackProgress(status, progressionContext1, progressionContext2));

    public static void TrackScore(int score, string progressionContext1, string progressionContext2) =>
        Forward(backEnd => backEnd.TrackScore(score, progressionContext1, progressionContext2));

    protected override void OnCreated()
    {
        base.OnCreated();
        if (initializeOnCreation)
            InitializeImplementations();
    }

    /// <summary>A failing back end must not break off the purchase or the win that is being reported.</summary>
    private static void Forward(Action<ITrackerImplementation> call)
    {
        // Without an instance, or before the setup, the list is null and the loop runs over
        // nothing.
        foreach (var backEnd in DoesInstanceExist?.implementations ?? [])
        {
            try
            {
                call(backEnd);
            }
            catch (Exception exception)
            {
                // Caught inside the loop, so the back ends after the failing one still get the
                // call.
                Log.Exception(exception, backEnd);
            }
        }
    }

    /// <summary>
    /// A repeated call searches anew and initializes each enabled back end again, so a back end
    /// must cope with a second Initialize.
    /// </summary>
    private void InitializeImplementations()
    {
        var found = SceneObject.GetComponentsInChildren<ITrackerImplementation>();
        // Checked only here: a back end that is enabled later stays out until the next setup, and
        // one that is disabled later stays in.
        found.RemoveAll(backEnd => backEnd is Component { Enabled: false });
        foreach (var backEnd in found)
        {
            Log.Message($"Initializing Tracker Implementation {backEnd.GetType().Name}", SceneObject);
            backEnd.Initialize();
        }

        // Set last, so on the first setup calls made while back ends are initializing are dropped,
        // and an exception from one of them leaves tracking off.
        implementations = found;
    }
}
