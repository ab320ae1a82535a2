/*
 * Keeps the glim balance in the record of the loaded save, which StartupEx fetches. AddGlims and
 * RemoveGlims both work through the glims setter, so each real change is stored, announced by
 * GlimsOffset and marked for listeners in one place.
 */
namespace Glimhop.Economy;

/// <summary>The saved glims. Nothing is checked here: callers mind the balance.</summary>
public sealed partial class GlobalGlimProfile : SingletonInitializationBehaviour<GlobalGlimProfile>
{
    private Profile profile = null!;
    private SerializedGlims serializedGlims = null!;

    /// <summary>Raised for gains that count in the statistics, before the balance grows.</summary>
    public event Action<int>? OnGlimsGathered;

    public event Profile.OffsetHandler? GlimsOffset;

    [CheatGuiDisplayable]
    public int glims
    {
        get => serializedGlims.glims.GetOr(0);
        set
        {
            // Taken before the store, while the old balance is still readable: going from 12 to 9
            // announces -3, and adding 0 announces nothing.
            var offset = value - glims;
            if (offset == 0)
                return;

            serializedGlims.glims.Set(value);
            GlimsOffset?.Invoke(offset);
            SetChanged();
        }
    }

    public void AddGlims(int amount, bool addToStatistics)
    {
        if (addToStatistics)
            OnGlimsGathered?.Invoke(amount);
        glims += amount;
    }

    public void RemoveGlims(int amount) => glims -= amount;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out profile));
        serializedGlims = profile.serializedProfile.serializedGlims;
    }
}
