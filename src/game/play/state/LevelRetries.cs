namespace Glimhop.Play;

/// <summary>The tries left from the last energy payment. Every visit of a level begins with none.</summary>
public sealed class LevelRetries : InitializationBehaviour
{
    public event Profile.OffsetHandler? RetriesLeftOffset;

    public int Retries => Configuration.instance.levelRetries;

    public int RetriesLeft
    {
        get;
        set
        {
            var offset = value - field;
            if (offset == 0)
                return;

            field = value;
            RetriesLeftOffset?.Invoke(offset);
            SetChanged();
        }
    }

    /// <summary>Whether a try is left, or the energy to buy more.</summary>
    public bool CanStart(LevelInfo? level, EnergyManager energy) =>
        level is not null && (RetriesLeft > 0 || energy.HasEnergy(level.GetFullEnergyCostsToStart(0)));

    public void Retry() => RetriesLeft--;

    public void ResetRetries() => RetriesLeft = Retries;
}
