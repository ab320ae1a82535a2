namespace Glimhop.Services;

/// <summary>An achievement's progress in percent on its way to the service: waiting, then in flight, then confirmed.</summary>
public sealed class Achievement(string achievementID, ImplementationIDContainer implementationID)
{
    public const float None = -1;

    public readonly string achievementID = achievementID;
    public readonly ImplementationIDContainer implementationID = implementationID;
    public float _reportPercentValueLater = None;
    public float _currentlyReportingPercentValue = None;
    public float _successfullyReportedPercentValue = None;
    public string title = "";

    /// <summary>The best known progress. Setting it sets the confirmed value.</summary>
    public float percent
    {
        get => IsWaiting ? _reportPercentValueLater : SentPercent;
        set => _successfullyReportedPercentValue = value;
    }

    public bool IsWaiting => _reportPercentValueLater >= 0;

    public bool IsInFlight => _currentlyReportingPercentValue >= 0;

    /// <summary>What the service holds, or is about to.</summary>
    public float SentPercent => IsInFlight ? _currentlyReportingPercentValue : _successfullyReportedPercentValue;

    public void Reset() => _reportPercentValueLater = _currentlyReportingPercentValue = _successfullyReportedPercentValue = None;
}
