/*
 * Keeps the energy balance in the record of the loaded save. IncreaseEnergy and DecreaseEnergy
 * both change it through Add, which raises EnergyOffset with the signed amount, and then they
 * report to the tracker and mark the profile as changed. The record is only fetched in StartupEx,
 * so the balance and the timestamp cannot be read before that has run.
 */
namespace Glimhop.Economy;

/// <summary>The saved energy, and the moment from which its next point is counted.</summary>
public sealed class EnergyProfile : SingletonInitializationBehaviour<EnergyProfile>
{
    private Profile profile = null!;
    private GameTracker gameTracker = null!;
    private SerializedEnergy serializedEnergy = null!;

    public event Profile.OffsetHandler? EnergyOffset;

    [CheatGuiDisplayable]
    public int energy => serializedEnergy.energy.GetOr(0);

    [CheatGuiDisplayable]
    public int maximumEnergy => Configuration.instance.maximumEnergy;

    [CheatGuiDisplayable]
    public DateTime energyTimestamp
    {
        get => SavedTime.ToDate(serializedEnergy.energyTimestamp);
        set
        {
            serializedEnergy.energyTimestamp = value.ToBinary();
            SetChanged();
        }
    }

    public void IncreaseEnergy(int amount, bool clampToMax, GameTracker.ResourceLocation location)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount == 0)
            return;

        // With clamping, a gain of 5 at 8 of 10 becomes 2, and that 2 is also what gets tracked.
        // Without it the balance may pass the maximum.
        var gain = clampToMax ? Math.Min(amount, maximumEnergy - energy) : amount;
        Add(gain);
        gameTracker.TrackResourceReceived(GameTracker.ResourceType.Energy, gain, location);
        SetChanged();
    }

    /// <summary>Not even <paramref name="forceDecrease"/> lets a spend exceed the balance.</summary>
    public bool DecreaseEnergy(int amount, bool forceDecrease, GameTracker.ResourceLocation location)
    {
        if (energy < amount)
            throw new InvalidOperationException($"Cannot spend {amount} energy out of {energy}.");
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount == 0)
            return false;

        // Time that passed while the wallet was full earns nothing.
        if (energy >= maximumEnergy)
            energyTimestamp = Time.UtcNow;

        // Comes after the test for a full wallet, which needs the balance from before the spend:
        // 10 of 10 less 1 would no longer count as full.
        Add(-amount);
        gameTracker.TrackResourceSpent(GameTracker.ResourceType.Energy, amount, location);
        SetChanged();
        return true;
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out profile), GetService(out gameTracker));
        serializedEnergy = profile.serializedProfile.serializedEnergy;
        gameTracker.TrackInitialEnergy(energy);
    }

    private void Add(int offset)
    {
        // Stored before the event is raised, so a listener that reads the balance already sees the
        // new one.
        serializedEnergy.energy.Set(energy + offset);
        EnergyOffset?.Invoke(offset);
    }
}
