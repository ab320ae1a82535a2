namespace Glimhop.Progression;

/// <summary>Shows the bound trophy's picture, won or not yet, in the image on its object.</summary>
public sealed class setTrophySprite : InitializationBehaviour
{
    /// <summary>Shows the trophy as it was before this run.</summary>
    public bool getSpriteOfLevelStartTrophyState;

    private TrophyRootBinding binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!HasChanged(binding) || binding.Data is not { } trophy)
            return;

        var gathered = getSpriteOfLevelStartTrophyState ? trophy.alreadyGatheredOnLevelstart : binding.isTrophyAlreadyCollected();
        RequireComponent<UiImage>().Sprite = binding.getTrophySprite(gathered);
    }
}
