/*
 * Reports its barrier to the level's checkpoint handler and plays the pass sound when the
 * character's own collider enters during play.
 */
namespace Glimhop.Levels;

/// <summary>The area through which the character passes a barrier.</summary>
public sealed class CheckpointTrigger : LevelStateListeningInitializationBehaviour, IOverlapBegin
{
    CharacterPhysics charPhysics = null!;
    EnergyBarrier energyBarrier = null!;
    LevelCheckpointHandler levelEnergyHandler = null!;

    public void OnOverlapBegin(Collider other)
    {
        // No earlier pass is remembered here, so entering again during play reports the same
        // barrier again.
        if (!IsPlaying || other != charPhysics.characterCollider)
            return;
        levelEnergyHandler.TriggeredCheckpoint(energyBarrier);
        AudioController.Play(AudioIds.CheckpointPass);
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return WaitAll(GetService(out charPhysics), GetService(out energyBarrier), GetService(out levelEnergyHandler));
    }
}
