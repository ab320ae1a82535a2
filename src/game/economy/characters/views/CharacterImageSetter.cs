namespace Glimhop.Economy;

/// <summary>Gives the image of its object one of the bound character's pictures, in the look of its level.</summary>
public sealed class CharacterImageSetter(string picture) : InitializationBehaviour
{
    private IBinding<Character> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is { Id: var id, CharacterLevel: var level })
            RequireComponent<UiImage>().Sprite = Art.Find(CharacterLooks.ArtName(id, level, picture));
    }
}
