/*
 * Keeps the tips inside the player's saved profile, which StartupEx must fetch first. Lookups scan
 * the list by text id, and a write announces itself after the record has changed.
 */
namespace Glimhop.Progression;

/// <summary>The saved tips, in the order they came. The only writer of those records.</summary>
public sealed class TipsProfile : SingletonInitializationBehaviour<TipsProfile>
{
    private SerializedTips serializedTips = null!;

    /// <summary>
    /// Hands out a new list, so callers can loop over it while tips are being added.
    /// </summary>
    public List<SerializedTip> GetAllTips() => [.. serializedTips.tips];

    public SerializedTip? GetSerializedTip(string? lokaID)
    {
        foreach (var tip in serializedTips.tips)
        {
            if (tip.lokaID == lokaID)
                return tip;
        }

        return null;
    }

    public bool HasTip(string lokaID) => GetSerializedTip(lokaID) is not null;

    public bool HasUnreadTips() => serializedTips.tips.Exists(tip => !tip.read);

    public void AddNewTip(SerializedTip tip)
    {
        serializedTips.tips.Add(tip);
        SetChanged();
    }

    public void SetTipRead(SerializedTip tip)
    {
        // An unknown or already read tip ends here, without announcing a change.
        if (GetSerializedTip(tip.lokaID) is not { read: false } stored)
            return;

        stored.read = true;
        SetChanged();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out Profile profile));
        serializedTips = profile.serializedProfile.serializedTips;
    }
}
