namespace Glimhop.Play;

/// <summary>Marks where the character's centre is when a run begins. Every level places exactly one.</summary>
public sealed class StartPoint : InitializationBehaviour
{
    CharacterStarter starter = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out starter));
        starter.StartAt(Transform.Position2D);
    }
}
