namespace Glimhop.Play;

/// <summary>Holds its object at a set angle while the character clings to a wall.</summary>
public sealed class SetUpVectorWhenOnWall : InitializationBehaviour, IAfterUpdate
{
    bool active;

    public Vector2 up { get; set; } = Vector2.UnitY;

    public void OnAfterUpdate()
    {
        if (active)
            Transform.PointUp(up);
    }

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out CharacterIngameAnimationStateMachine _));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        active = CharacterIngameAnimationStateMachine.State == CharacterVisibilityState.Wall;
    }
}
