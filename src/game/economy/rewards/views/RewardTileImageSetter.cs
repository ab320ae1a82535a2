namespace Glimhop.Economy;

/// <summary>Pictures the puzzle tile that the bound reward gives. Its object keeps its height and takes the tile's shape.</summary>
public sealed class RewardTileImageSetter(Func<PuzzleTileRewardConfigEntry, Sprite?> pictureOf) : InitializationBehaviour
{
    private IBinding<Reward> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data?.config is not PuzzleTileRewardConfigEntry tile || pictureOf(tile) is not { } picture)
            return;

        RequireComponent<UiImage>().Sprite = picture;
        SceneObject.RectTransform.Size = picture.Size * (SceneObject.RectTransform.Size.Y / picture.Size.Y);
    }
}
