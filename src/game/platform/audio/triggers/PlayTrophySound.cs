namespace Glimhop.Platform;

/// <summary>Sounds a trophy as it appears on the win screen: brightly, if this run has won it.</summary>
public sealed class PlayTrophySound : InitializationBehaviour
{
    IBinding<LevelInfo> levelInfoBinding = null!;
    IBinding<ATrophy> trophyBinding = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out levelInfoBinding), GetService(out trophyBinding));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        bool isNew = trophyBinding.Data is { alreadyGatheredOnLevelstart: false } trophy
            && levelInfoBinding.Data?.IsLevelTrophyCollected(trophy.Id) == true;
        AudioController.Play(isNew ? AudioIds.WinScreenGetTrophy : AudioIds.WinScreenShowTrophy);
    }
}
