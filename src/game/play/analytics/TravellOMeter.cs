namespace Glimhop.Play;

/// <summary>Sits on the character, and reports how far it moves and how long it flies.</summary>
public sealed class TravellOMeter : LevelStateListeningInitializationBehaviour, IUpdate
{
    private CharacterPhysics charPhysics = null!;
    private Vector2 lastpos;
    private bool inAir;

    public void OnUpdate()
    {
        var curpos = Transform.Position2D;
        if (levelStateManager.State == LevelState.Playing)
        {
            LevelAnalytic.DeltaTravelled(Vector2.Distance(lastpos, curpos));

            // The frame in which the character leaves the ground does not count.
            var wasInAir = inAir;
            inAir = charPhysics.ConnectedTo is null;
            if (inAir && wasInAir)
                LevelAnalytic.DeltaAirTimeMS(LevelAnalytic.FrameMS);
        }

        // Followed in every state, so that being put back to the start is no travel whichever listener resets first.
        lastpos = curpos;
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out charPhysics));

    protected override void OnLevelReset() => (lastpos, inAir) = (Transform.Position2D, false);
}
