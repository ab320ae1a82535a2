namespace Glimhop.Play;

/// <summary>Shows, on a barrier, the face of the character that can break it.</summary>
public sealed class SpecialAttackCharacterSign : InitializationBehaviour
{
    SpecialAttackCharacterCheck check = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out check));
        RequireComponent<SpriteRenderer>().Sprite = Art.Find(CharacterLooks.ArtName(check.characterId, 1, "portrait_"));
    }
}
