/*
 * Puts spending, granting and timed growth in front of the saved energy profile.
 * RecalcEnergyOverTime runs at startup and on updates while the wallet is not full; it turns the
 * seconds since energyTimestamp into whole units and moves the stamp forward. No timer has to keep
 * running, because progress is worked out from that stamp, and the timer properties are derived
 * from it too.
 */
namespace Glimhop.Economy;

/// <summary>Spends energy, and lets it grow back to its maximum on the wall clock, also while the game is closed.</summary>
public sealed partial class EnergyManager : SingletonInitializationBehaviour<EnergyManager>, IUpdate
{
    /// <summary>What the timers read while the wallet is full.</summary>
    public const int NotRegenerating = -1;

    private EnergyProfile energyProfile = null!;

    [CheatGuiDisplayable]
    public int energy => energyProfile.energy;

    public int maximumEnergy => energyProfile.maximumEnergy;

    public int energyRegenerationDurationInSeconds => Configuration.instance.standardEnergyRegenerationSeconds;

    /// <summary>The whole seconds of the running interval. A clock that was set back starts it anew.</summary>
    public int currentTimeSinceEnergyModificationInSeconds
    {
        get
        {
            if (IsEnergyFull())
                return NotRegenerating;

            var elapsed = (Time.UtcNow - energyProfile.energyTimestamp).TotalSeconds;
            // Min caps the value before the cast, since the seconds since a very old stamp may not
            // fit an int.
            if (elapsed >= 0)
                return (int)Math.Min(elapsed, int.MaxValue);

            Log.Message(SavedTime.FutureStampMessage);
            energyProfile.energyTimestamp = Time.UtcNow;
            return 0;
        }
    }

    /// <summary>
    /// Max holds this at 0 when an interval has run out but its energy has not been credited yet.
    /// </summary>
    public int timeTillNextFreeEnergyInSeconds => IsEnergyFull()
        ? NotRegenerating
        : Math.Max(energyRegenerationDurationInSeconds - currentTimeSinceEnergyModificationInSeconds, 0);

    /// <summary>
    /// Rises from 0 to 1 over an interval: with 300 s in all and 75 s left it is 225 / 300 = 0.75.
    /// The cast applies before the division, which would otherwise drop the fraction.
    /// </summary>
    public float percentTimeTillNextEnergy => IsEnergyFull()
        ? 1
        : (float)(energyRegenerationDurationInSeconds - timeTillNextFreeEnergyInSeconds) / energyRegenerationDurationInSeconds;

    public string timeTillNextFreeEnergyAsFormatedString => GetTimeString(timeTillNextFreeEnergyInSeconds);

    public static string GetTimeString(float seconds) =>
        StringFormatFunctions.getTimeStringForce0Values(seconds * 1000.0, milliseconds: false, hours: false, days: false);

    public bool IsEnergyFull() => energy >= maximumEnergy;

    public bool HasEnergy(int x) => energy >= x;

    public bool UseEnergy(int x, bool forceDecrease, GameTracker.ResourceLocation location)
    {
        if (x != 0 && energyProfile.DecreaseEnergy(x, forceDecrease, location))
            SetChanged();
        return true;
    }

    /// <summary>May fill the wallet beyond its maximum.</summary>
    public void IncreaseCustomAmountEnergy(int x, GameTracker.ResourceLocation location)
    {
        energyProfile.IncreaseEnergy(x, clampToMax: false, location);
        SetChanged();
    }

    public void RecalcEnergyOverTime()
    {
        if (energy > maximumEnergy)
            energyProfile.energyTimestamp = Time.UtcNow;

        var interval = energyRegenerationDurationInSeconds;
        // With an interval of 300 s, 650 s elapsed and 10 units missing, this is min(2, 10) = 2. A
        // full wallet has nothing missing, so the result is not positive and the method returns.
        var earned = Math.Min(currentTimeSinceEnergyModificationInSeconds / interval, maximumEnergy - energy);
        if (earned <= 0)
            return;

        energyProfile.IncreaseEnergy(earned, clampToMax: true, GameTracker.ResourceLocation.TimedEnergyRefill);
        // Keeps the part of an interval already waited. While the wallet is still short of full, a
        // reading of 650 s at 300 s leaves 50, so the stamp is set 50 s back and the next unit is
        // due in 250 s.
        energyProfile.energyTimestamp = Time.UtcNow.AddSeconds(-(currentTimeSinceEnergyModificationInSeconds % interval));
        SetChanged();
    }

    public void OnUpdate()
    {
        if (!IsEnergyFull())
            RecalcEnergyOverTime();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out energyProfile));
        RecalcEnergyOverTime();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // Passes on changes made to the profile directly, so that listeners need to watch only
        // this manager.
        if (HasChanged(energyProfile))
            SetChanged();
    }
}
