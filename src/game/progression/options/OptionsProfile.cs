/*
 * Exposes the options record inside the player's profile as properties, and signals a change on
 * each write. StartupEx must have fetched the record before any property is used.
 */
namespace Glimhop.Progression;

/// <summary>The saved settings. The only writer of their record.</summary>
public sealed class OptionsProfile : SingletonInitializationBehaviour<OptionsProfile>
{
    private SerializedOptions serializedOptions = null!;

    [CheatGuiDisplayable]
    public float effectVolume
    {
        get => serializedOptions.effectVolume;
        set => Store(out serializedOptions.effectVolume, value);
    }

    [CheatGuiDisplayable]
    public float musicVolume
    {
        get => serializedOptions.musicVolume;
        set => Store(out serializedOptions.musicVolume, value);
    }

    [CheatGuiDisplayable]
    public bool showNotifications
    {
        get => serializedOptions.showNotifications;
        set => Store(out serializedOptions.showNotifications, value);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out Profile profile));
        // Keeps a reference to the profile's own record, so later writes land in the profile
        // without being copied back.
        serializedOptions = profile.serializedProfile.serializedOptions;
    }

    /// <summary>
    /// The out parameter is an alias of the record's field, so the assignment writes to the record
    /// itself. Equal values are signalled too; OptionsManager filters them out beforehand.
    /// </summary>
    private void Store<T>(out T saved, T value)
    {
        saved = value;
        SetChanged();
    }
}
