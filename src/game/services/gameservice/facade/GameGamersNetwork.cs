/*
 * Chooses one back-end component on the same object and registers it with the facade. Debug mode
 * and the editor override the configured Android service.
 */
namespace Glimhop.Services;

/// <summary>Picks the game's back end from those on its own object.</summary>
public sealed class GameGamersNetwork : GamersNetwork
{
    public enum AndroidGamersNetworkImplementation
    {
        GooglePlayGameServices,
        AmazonGameCircle,
    }

    public AndroidGamersNetworkImplementation androidImplementation;

    protected override GamersNetworkError _AddImplementations()
    {
        // The arms are tried in order, and the first ignores the configured value: in the editor,
        // AmazonGameCircle still gives the debug back end.
        IGamersNetworkImplementation? chosen = androidImplementation switch
        {
            _ when useDebugImplementation || App.IsEditor => GetComponent<GamersNetworkImplementation_Debug>(),
            AndroidGamersNetworkImplementation.GooglePlayGameServices => GetComponent<GamersNetworkImplementation_PGSAndroid>(),
            AndroidGamersNetworkImplementation.AmazonGameCircle => GetComponent<GamersNetworkImplementation_GameCircle>(),
            _ => null,
        };
        // Null stands for a component that is not attached as well as for an enum value without an
        // arm.
        if (chosen is null)
        {
            Log.Error("Implementation not found on game object!");
            return GamersNetworkError.NotAvailable;
        }

        AddImplementation(chosen);
        return GamersNetworkError.Success;
    }
}
