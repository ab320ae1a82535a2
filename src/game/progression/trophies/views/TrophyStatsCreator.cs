namespace Glimhop.Progression;

/// <summary>Keeps a view for each trophy that the bound level is played for: its three normal ones, or its special one.</summary>
public sealed class TrophyStatsCreator : InitializationBehaviour
{
    public List<TrophyStatsTrophyTarget> trophyStatsTemplates = [];

    /// <summary>Where the views of trophies 1 to 4 go.</summary>
    public SceneObject[] trophyStatsParents = [];

    private readonly List<SceneObject> createdStatsViews = [];
    private IBinding<LevelInfo> selectedLevelbinding = null!;
    private (string Level, bool Special)? shown;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out selectedLevelbinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!HasChanged(selectedLevelbinding) || selectedLevelbinding.Data is not { } level)
            return;

        // A run keeps the trophies it began with, also after the win that unlocks the special one.
        var special = Stage.SceneName == SceneNames.Level
            ? level.WasSpecialTrophyUnlockedOnLevelstart()
            : level.IsSpecialTrophyUnlocked();
        if (shown == (level.name, special))
            return;

        shown = (level.name, special);
        createdStatsViews.ForEach(SceneObjectHelper.Destroy);
        createdStatsViews.Clear();
        using (Initializer.Lock())
        {
            foreach (var id in special ? [ATrophy.SpecialTrophyId] : Enumerable.Range(1, ATrophy.NormalTrophiesPerLevel))
                CreateView(level.GetTrophyBinding(id) ?? throw new InvalidOperationException($"{level.name} lacks trophy {id}."));
        }
    }

    private void CreateView(ATrophy trophy)
    {
        var template = trophyStatsTemplates.First(row => row.type == trophy.getTrophyType()).trophyStatsObject;
        var view = SceneObjectHelper.Instantiate(template, trophyStatsParents[trophy.Id - 1].Transform);
        view.RequireComponent<TrophyRootBinding>().trophyId = trophy.Id;
        createdStatsViews.Add(view);
    }
}
