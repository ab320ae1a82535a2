/*
 * Preloads the effect templates at startup, and at a death picks the effect that matches the
 * recorded kind, spawns it at the place and normal of the hit, and plays the sounds.
 */
namespace Glimhop.Levels;

/// <summary>Shows and sounds the character's death where it happened.</summary>
public sealed class DeathEffectsSpawner : LevelStateListeningInitializationBehaviour
{
    public IReadOnlyList<DeathEffect> effects { get; init; } = [];

    protected override IEnumerable StartupEx()
    {
        foreach (var effect in effects)
            Poolable.Preload(effect.template);
        yield return base.StartupEx();
    }

    protected override void OnCharacterDies()
    {
        // A kind without an entry in effects gets no sounds either. If a kind is listed twice, the
        // first entry wins.
        if (levelStateManager.lastDeathInformation is not { } death
            || effects.FirstOrDefault(candidate => candidate.typeOfDeath == death.deathType) is not { } effect)
            return;

        Effects.Spawn(effect.template, death.deathPosition, death.deathNormal);
        if (effect.typeOfDeath == CharacterDeathInformation.TypeOfDeath.Buzzsaw)
            AudioController.Play(AudioIds.BuzzsawCut, Transform);
        AudioController.Play(AudioIds.DeathHit, Transform);
        AudioController.Play(AudioIds.DeathPoof, Transform);
    }
}
