namespace Glimhop.Levels;

/// <summary>Keeps the body measuring squeezes, which it only does while someone listens. A squeeze never kills.</summary>
public sealed class SquashKill : LevelStateListeningInitializationBehaviour
{
    CharacterPhysics charPhysics = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics));
        charPhysics.OnCharacterSquashing += static _ => { };
    }
}
