/*
 * Looks up the level's current state in a configured list at each service change, so an empty list
 * keeps the children hidden in every state.
 */
namespace Glimhop.Play;

/// <summary>Shows its children in some states of the level.</summary>
public sealed class LevelStateVisibility : Visibility
{
    public LevelState[] visibleOn = [];

    LevelStateManager levelStateManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelStateManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(visibleOn.Contains(levelStateManager.State));
    }
}
