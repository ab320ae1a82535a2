namespace Glimhop.DevTools;

/// <summary>A console button that wins the level being played, with the trophies of the tester's choice.</summary>
public sealed class LevelFinisher : InitializationBehaviour
{
    TargetManager targetManager = null!;

    [CheatGuiInvokable]
    public void FinishCurrentLevel(bool trophy1, bool trophy2, bool trophy3, bool trophy4)
    {
        var level = targetManager.SelectedTarget as LevelInfo ?? throw new InvalidOperationException("No level is selected.");
        foreach (var (trophy, isWanted) in level.trophies.Zip([trophy1, trophy2, trophy3, trophy4]))
        {
            if (isWanted)
                trophy?.forceCollected = true;
        }
        Stage.FindComponent<Finish>()?.FinReached();
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out targetManager));
}
