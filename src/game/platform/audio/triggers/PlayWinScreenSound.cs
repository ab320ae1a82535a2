namespace Glimhop.Platform;

/// <summary>The win screen's jingle: grand for the special trophy, modest for a run that tried for it in vain.</summary>
public sealed class PlayWinScreenSound : InitializationBehaviour
{
    const int SpecialTrophyId = 4;

    IBinding<LevelInfo> levelInfoBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelInfoBinding));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        AudioController.Play(JingleFor(levelInfoBinding.Data));
    }

    static string JingleFor(LevelInfo? level)
    {
        if (level?.GetTrophyBinding(SpecialTrophyId) is not { alreadyGatheredOnLevelstart: false } special
            || !level.IsSpecialTrophyUnlocked())
            return AudioIds.WinScreenShow;
        if (level.IsLevelTrophyCollected(special.Id))
            return AudioIds.WinScreenGetSpecialTrophy;
        return level.WasSpecialTrophyUnlockedOnLevelstart() ? AudioIds.WinScreenCheersOnly : AudioIds.WinScreenShow;
    }
}
