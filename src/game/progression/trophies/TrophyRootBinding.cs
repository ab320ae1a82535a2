namespace Glimhop.Progression;

/// <summary>Publishes one trophy of the bound level to the views below it.</summary>
public sealed class TrophyRootBinding : RootBinding<ATrophy>
{
    public int trophyId = 1;

    private IBinding<LevelInfo> levelBinding = null!;
    private TrophyManager manager = null!;

    public bool isTrophyAlreadyCollected() => levelBinding.Data?.IsLevelTrophyCollected(trophyId) ?? false;

    public Sprite? getTrophySprite(bool gathered) =>
        Data is { } trophy ? manager.getTrophySprite(trophy.getTrophyType(), gathered) : null;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return WaitForServiceAlive<TargetManager>();
        yield return WaitAll(GetService(out levelBinding), GetService(out manager));
    }

    protected override void OnServiceChanged()
    {
        // Without a level there is no newer trophy to show. The base would publish none, since a source is unbound, and
        // blank the views; they keep the one before instead.
        if (!levelBinding.IsBound)
            return;
        base.OnServiceChanged();
        if (HasChanged(levelBinding))
            SetImmediate(levelBinding.Data.GetTrophyBinding(trophyId));
    }
}
