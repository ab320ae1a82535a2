using Glimhop.Data.ModelDataTypes;
using InvalidDataException = System.IO.InvalidDataException;

namespace Glimhop.Data;

/// <summary>Holds the player's progress, and is the only reader and writer of the save file.</summary>
public sealed class Profile : SingletonInitializationBehaviour<Profile>, IAppPause, IAppQuit
{
    /// <summary>A stored save game that the next start-up loads in place of the file.</summary>
    public static byte[]? profileToLoadOnRestart;

    private Configuration configuration = null!;

    // The file on disk is not where this profile came from, so it must not be written over.
    private bool mustSetFileAside;
    private bool isWriteDue;

    static Profile() => ClassState.OnReset(() => profileToLoadOnRestart = null);

    /// <summary>Tells by how much a wallet or a counter has changed.</summary>
    public delegate void OffsetHandler(int delta);

    /// <summary>Set by the start-up, and never replaced afterwards.</summary>
    public SerializedProfile serializedProfile { get; private set; } = null!;

    /// <summary>Saves everything. When that fails the old file stays, and the next write tries again.</summary>
    public void Write()
    {
        if (!ProfileSerializer.Serialize(serializedProfile, out var bytes))
            return;

        try
        {
            if (mustSetFileAside && ProfileStorage.DoesProfileExist())
                Notices.Tell(Notices.SaveSetAside, System.IO.Path.GetFileName(ProfileStorage.SetAside()));
            ProfileStorage.Write(bytes);
            mustSetFileAside = false;
            FailedWrites.Written(ProfileStorage.GetSerializedProfilePath());
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Error("The profile could not be saved: " + exception.Message);
            FailedWrites.Failed(ProfileStorage.GetSerializedProfilePath(), ProfileStorage.WhyNotWritten(exception));
        }
    }

    /// <summary>
    /// Saves at the end of this frame, once however often it is asked. For progress that the player has just won: by
    /// then whatever came with it in the same frame is in the profile too.
    /// </summary>
    public void WriteSoon()
    {
        if (isWriteDue)
            return;
        isWriteDue = true;
        StartRoutine(WriteAtEndOfFrame());
    }

    public void OnAppPause(bool paused) => Write();

    public void OnAppQuit() => Write();

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out configuration));

        if (profileToLoadOnRestart is { Length: > 0 } stored)
        {
            Load(stored);
            profileToLoadOnRestart = null;
        }
        else if (ProfileStorage.DoesProfileExist())
        {
            Load(ReadOrQuit());
        }
        else
        {
            Log.Message("No profile exists. Creating new profile.");
            StartAfresh();
        }
    }

    private IEnumerable WriteAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        isWriteDue = false;
        Write();
    }

    // A save that cannot be read now may be fine later. Playing on with a new profile would bury it. What is no save
    // at all comes back as no bytes, to be set aside like a damaged one.
    private static byte[] ReadOrQuit()
    {
        try
        {
            return ProfileStorage.Read();
        }
        catch (InvalidDataException exception)
        {
            Log.Error("The profile is no save: " + exception.Message);
            return [];
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            App.Host.ShowMessage(App.Game.Title,
                $"Your saved game could not be read, so {App.Game.Title} will close.\nThe file has not been changed."
                + $"\n\n{ProfileStorage.GetSerializedProfilePath()}\n{exception.Message}");
            App.QuitAsFailed();
            throw;
        }
    }

    private void Load(byte[] bytes)
    {
        if (ProfileSerializer.Deserialize(bytes, out var loaded))
        {
            serializedProfile = loaded;
            NameAlteredWallets();
            return;
        }

        Log.Error("Deserializing persistent profile failed! Creating new Profile.");
        StartAfresh();
    }

    // A wallet whose mask does not match counts as empty; whoever looks into it must know which one it was.
    private void NameAlteredWallets()
    {
        (string Name, HackerSafeInt Value)[] wallets =
        [
            ("coins", serializedProfile.serializedCoins.coins),
            ("energy", serializedProfile.serializedEnergy.energy),
            ("glims", serializedProfile.serializedGlims.glims),
        ];
        foreach (var (name, value) in wallets)
        {
            var held = 0;
            if (!value.Get(ref held))
                Log.Warning($"The saved {name} were altered, and count as none.");
        }
    }

    private void StartAfresh()
    {
        // Also when no file was found: a folder that is out of reach for a while looks empty.
        mustSetFileAside = true;
        serializedProfile = new SerializedProfile();
        serializedProfile.serializedCoins.coins.Set(configuration.initialPremium);
        serializedProfile.serializedEnergy.energy.Set(configuration.initialEnergy);
        Write();
    }
}
