/*
 * Keeps the glims picked up in one list, and in a second one those held at the last checkpoint.
 * CollectGlim lists a glim, pays the wallet, raises the event and then announces the change.
 * ResetGlims goes back to the second list or to none, and leaves the wallet alone.
 */
namespace Glimhop.Play;

/// <summary>The glims picked up in this run. Each pickup counts once and reaches the wallet at once.</summary>
public sealed class GlimAnalytic : DependencyObject
{
    private readonly List<Glim> collected = [];
    private readonly List<Glim> collectedCP = [];

    static GlimAnalytic() => ClassState.OnReset(() => OnGlimsCollected = null);

    public static event Action<int>? OnGlimsCollected;

    public IReadOnlyList<Glim> CollectedGlimObjects => collected;

    public int GlimsInLevel
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SetChanged();
        }
    }

    public int GetGlimCount()
    {
        var count = 0;
        foreach (var glim in collected)
            count += glim.GlimCount;
        return count;
    }

    public void CollectGlim(Glim glim)
    {
        if (collected.Contains(glim))
            return;

        collected.Add(glim);
        GlobalGlimProfile.instance.AddGlims(glim.GlimCount, addToStatistics: true);
        OnGlimsCollected?.Invoke(glim.GlimCount);
        SetChanged();
    }

    public void ResetGlims(bool checkpoint)
    {
        collected.Clear();
        // The elements are copied, so the two lists stay separate and later pickups do not alter
        // the checkpoint's.
        if (checkpoint)
            collected.AddRange(collectedCP);
        SetChanged();
    }

    public void Checkpoint()
    {
        collectedCP.Clear();
        collectedCP.AddRange(collected);
    }
}
