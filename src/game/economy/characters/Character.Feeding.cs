namespace Glimhop.Economy;

// Glims leave the wallet when a feeding starts, and are then digested one by one on the wall clock.
public sealed partial class Character
{
    /// <summary>Raised by each digestion step with the glims still to digest.</summary>
    public event Action<int>? OnProgressGlimsChanged;

    public event Action? OnLevelUpTriggered;

    /// <summary>The coins that finish the running feeding at once; 0 while there is none.</summary>
    public int SpeedUpCosts { get; private set; }

    /// <summary>The glims committed and not yet digested.</summary>
    public int progressGlims => Progress.GetProgressGlims(Id);

    public bool IsInProgress => Progress.IsInProgress(Id);

    public bool CanLevelUp => MayLevelUp && GetRemainingGlimsToNextLevel() <= 0;

    /// <summary>In the machine: feeding, or fed and waiting for its level-up.</summary>
    public bool IsLeveling => IsInProgress || CanLevelUp;

    private CharacterLevelUpInfo? CurrentStep => MayLevelUp ? config!.levelInfo[CharacterLevel] : null;

    public static string getTimeString(float seconds) =>
        StringFormatFunctions.getTimeStringForce0Values(seconds * 1000.0, milliseconds: false);

    public int GetFullGlimCountRequiredForNextLevel() => CurrentStep?.glims ?? 0;

    public int GetFedGlimsThisLevel() => Progress.GetFedGlimsThisLevel(Id);

    public int GetRemainingGlimsToNextLevel() => IsUnlocked ? GetFullGlimCountRequiredForNextLevel() - GetFedGlimsThisLevel() : 0;

    public float GetFedGlimsThisLevelPercentToNextLevel() => GlimsToPercentThisLevel(GetFedGlimsThisLevel());

    /// <summary>A fraction of the current step; not a number at the top level, where there is no step.</summary>
    public float GlimsToPercentThisLevel(int glims) => (float)glims / GetFullGlimCountRequiredForNextLevel();

    public float GetGlimFeedDurationInSeconds() => CurrentStep is { glims: > 0 } step ? (float)step.timeInSec / step.glims : 0;

    /// <summary>A clock that was set back starts the current glim anew, and costs nothing else.</summary>
    public float GetTimeSinceLastFedGlimsModification()
    {
        var elapsed = Time.UtcNow - Progress.GetLastGlimFedTimestamp(Id);
        if (elapsed >= TimeSpan.Zero)
            return (float)elapsed.TotalSeconds;

        Log.Message(SavedTime.FutureStampMessage);
        Progress.SetLastGlimFedTimestamp(Id, Time.UtcNow);
        Profile.instance.Write();
        return 0;
    }

    public float GetTimeTillNextGlimFeed() => GetGlimFeedDurationInSeconds() - GetTimeSinceLastFedGlimsModification();

    public float GetTimeForGlimsInLevelInSec(int glims) => glims * GetGlimFeedDurationInSeconds();

    public string GetTimeForGlimsInLevelAsFormatedString(int glims) => getTimeString(GetTimeForGlimsInLevelInSec(glims));

    public float GetCurrentProgressRemainingTimeInSec() =>
        GetTimeForGlimsInLevelInSec(progressGlims) - GetTimeSinceLastFedGlimsModification();

    public string GetCurrentProgressRemainingTimeAsFormatedString() => getTimeString(GetCurrentProgressRemainingTimeInSec());

    public int CalculateSpeedUpCosts() => SpeedUpPrices.For(progressGlims, Configuration.instance.glimPremiumConfigurations);

    /// <summary>Ignored during a feeding, whose glims would otherwise be lost.</summary>
    public void StartFeedCharacter(int count)
    {
        if (IsInProgress)
            return;

        GlobalGlimProfile.instance.RemoveGlims(count);
        Progress.SetProgressGlims(Id, count);
        RefreshSpeedUpCosts();
        CharacterManager.instance.MoveSelectionOff(this);
        SetChanged();
        Profile.instance.Write();
    }

    /// <summary>Returns the undigested glims to the wallet.</summary>
    public void StopFeedCharacter()
    {
        GlobalGlimProfile.instance.AddGlims(progressGlims, addToStatistics: false);
        Progress.SetProgressGlims(Id, 0);
        SpeedUpCosts = 0;
        SetChanged();
        Profile.instance.Write();
    }

    /// <summary>Digests glims now. Time that has not yet paid for a whole glim goes to the next one.</summary>
    public void FeedGlims(int count)
    {
        var elapsed = GetTimeSinceLastFedGlimsModification();
        var secondsPerGlim = GetGlimFeedDurationInSeconds();
        var carried = secondsPerGlim > 0 ? Math.Max(0, elapsed - MathF.Floor(elapsed / secondsPerGlim) * secondsPerGlim) : 0;

        Progress.SetFedGlimsThisLevel(Id, GetFedGlimsThisLevel() + count);
        Progress.SetProgressGlims(Id, progressGlims - count);
        Progress.SetLastGlimFedTimestamp(Id, Time.UtcNow.AddSeconds(-carried));
        OnProgressGlimsChanged?.Invoke(progressGlims);
    }

    public void UpdateFeededGlims()
    {
        if (IsInProgress)
            RecalcFeedGlims();
        else
            SpeedUpCosts = 0;
    }

    public void LevelCharacterUp()
    {
        if (!CanLevelUp)
            return;

        Progress.SetCharacterLevel(Id, CharacterLevel + 1);
        Progress.SetFedGlimsThisLevel(Id, 0);
        Progress.SetProgressGlims(Id, 0);
        CharacterManager.instance.SetChanged();
        SetChanged();
        OnLevelUpTriggered?.Invoke();
        Profile.instance.Write();
    }

    internal void RefreshSpeedUpCosts() => SpeedUpCosts = IsInProgress ? CalculateSpeedUpCosts() : 0;

    private void RecalcFeedGlims()
    {
        var elapsed = GetTimeSinceLastFedGlimsModification();
        var secondsPerGlim = GetGlimFeedDurationInSeconds();
        var digested = secondsPerGlim > 0 ? (int)MathF.Min(elapsed / secondsPerGlim, progressGlims) : progressGlims;
        if (digested < 1)
            return;

        FeedGlims(digested);
        RefreshSpeedUpCosts();
        SetChanged();
    }
}
