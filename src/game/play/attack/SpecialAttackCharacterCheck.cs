/*
 * Tests the bound character's id and skill level: a higher level than required passes too, and no
 * character fails. If the test passes at startup, the collider container gets an inverted
 * visibility that asks the same question again.
 */
namespace Glimhop.Play;

/// <summary>Says who can break a barrier, and takes its solid colliders away if that is who plays.</summary>
[SerializeWithLevel]
public sealed class SpecialAttackCharacterCheck : LevelStateListeningInitializationBehaviour
{
    [SerializeFieldWithLevel(0)]
    public int characterId;

    [SerializeFieldWithLevel(1)]
    public int requiredSkillLevel = 1;

    IBinding<Character> selectedCharacter = null!;

    public bool CharacterHasSpecialAttack() =>
        selectedCharacter.Data is { } character && character.Id == characterId && character.SkillLevel >= requiredSkillLevel;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return GetService(out selectedCharacter);
        if (!CharacterHasSpecialAttack())
            yield break;

        yield return SceneObject.WaitForColliders();
        // Looked up only after the wait for the colliders. Without such a container, nothing is
        // attached.
        var solid = SceneObject.Find(PathSegmentSetter.ContainerName);
        using (Initializer.Lock())
            solid?.With(new DoesCharacterHaveSpecialAttackVisibility { invert = true });
    }
}
