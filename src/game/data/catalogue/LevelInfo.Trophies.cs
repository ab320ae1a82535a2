namespace Glimhop.Data;

public sealed partial class LevelInfo
{
    /// <summary>The trophy with id n is in slot n - 1; a slot may be empty.</summary>
    public readonly ATrophy?[] trophies = row.levelTrophies;

    /// <summary>Raised at every win with the trophies that it earned, possibly none.</summary>
    public event Action<List<ATrophy>>? NewTrophiesUnlocked;

    public override int GetCollectedTrophiesCount(ATrophy.TrophyClass trophyClass) =>
        Progress.CollectedTrophyCountInLevel(this, trophyClass);

    public ATrophy? GetTrophyBinding(int trophyId) => trophies.ElementAtOrDefault(trophyId - 1);

    public bool IsLevelTrophyDefined(int trophyId) => GetTrophyBinding(trophyId) is not null;

    public bool IsLevelTrophyCollected(int trophyId) =>
        GetTrophyBinding(trophyId) is { } trophy && Progress.IsTrophyCollected(this, trophy);

    public bool IsSpecialTrophyUnlocked() => Progress.IsSpecialTrophyUnlocked(this);

    /// <summary>Whether this run plays for the special trophy: it began with all three normal ones collected.</summary>
    public bool WasSpecialTrophyUnlockedOnLevelstart() =>
        trophies.Length == ATrophy.SpecialTrophyId
        && trophies.Take(ATrophy.NormalTrophiesPerLevel).All(trophy => trophy is { alreadyGatheredOnLevelstart: true });

    private void NoteTrophiesAtStart()
    {
        foreach (var trophy in trophies.OfType<ATrophy>())
            trophy.alreadyGatheredOnLevelstart = Progress.IsTrophyCollected(this, trophy);
    }

    private void CollectReachedTrophies()
    {
        var playedFor = WasSpecialTrophyUnlockedOnLevelstart() ? ATrophy.TrophyClass.Special : ATrophy.TrophyClass.Normal;
        var earned = ReachedTrophies(playedFor).Where(trophy => !Progress.IsTrophyCollected(this, trophy)).ToList();
        foreach (var trophy in earned)
            Progress.SetTrophyCollected(this, trophy);
        NewTrophiesUnlocked?.Invoke(earned);
    }

    private IEnumerable<ATrophy> ReachedTrophies(ATrophy.TrophyClass trophyClass) => trophies
        .OfType<ATrophy>()
        .Where(trophy => trophy.getTrophyClass() == trophyClass && trophy.GetTrophyGoalReached(ATrophy.AllGoals));
}
