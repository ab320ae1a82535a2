namespace Glimhop.Play;

/// <summary>A button that moves the level to another state. Its screen decides when it is on offer.</summary>
public abstract class LevelStateButton : QmButton
{
    protected LevelStateManager levelStateManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelStateManager));
}
