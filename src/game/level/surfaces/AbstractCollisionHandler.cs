namespace Glimhop.Levels;

/// <summary>
/// What all surface kinds share: picking their own contacts out of the body's reports, and briefly refusing the surface
/// that the character has just jumped off.
/// </summary>
public abstract class AbstractCollisionHandler : LevelStateListeningInitializationBehaviour, ICollisionHandler, IUpdate
{
    protected CharacterPhysics charPhysics = null!;

    Collider? connectedToBeforeLastJump;
    float curTimeToNextPossibleConnection;

    public enum SurfaceType { Lethal, Barrel, InstantBarrel, Sticky, Bouncy, Normal, Wall }

    public enum SurfaceAction { OnJump, OnImpact, OnStay }

    /// <summary>Every contact, jump and hard impact on this kind of surface. The number is the speed lost in an impact.</summary>
    public event Action<SurfaceType, SurfaceAction, CollisionInfo, float>? OnAction;

    public abstract SurfaceType Surface { get; }

    /// <summary>The effect left where the character jumps off.</summary>
    public Template? InstantiateOnJump { get; init; }

    /// <summary>For how many seconds the surface just jumped off is refused.</summary>
    public float timeToNextPossibleConnection { get; init; } = Feel.ReconnectDelay;

    public CollisionInfo LastCollision { get; private set; }

    protected Body CharacterBody => charPhysics.CharacterBody;

    protected Vector2 JumpImpulse => CharacterPhysics.jumpVector.Normalized * charPhysics.initialJumpForce;

    public abstract void CollisionEnterOrStay(CollisionInfo collision);

    public virtual void CollisionExit(bool force) => charPhysics.ResetConnectedTo();

    public void OnUpdate()
    {
        if (connectedToBeforeLastJump is null)
            return;
        curTimeToNextPossibleConnection += Time.Delta;
        if (curTimeToNextPossibleConnection <= timeToNextPossibleConnection)
            return;
        connectedToBeforeLastJump = null;
        curTimeToNextPossibleConnection = 0;
    }

    protected override IEnumerable StartupEx()
    {
        Poolable.Preload(InstantiateOnJump);
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics));
        charPhysics.OnJump += OnJump;
        charPhysics.OnCollisionEnterOrStay += OnCollisionEnterOrStay;
        charPhysics.OnCollisionExited += OnCollisionExited;
        charPhysics.OnHardImpact += OnHardImpact;
    }

    protected abstract bool ResponsibleForCollisionHandling(CollisionInfo coll);

    /// <summary>Lets go of the surface. The kinds add the push.</summary>
    protected virtual void Jump()
    {
        connectedToBeforeLastJump = charPhysics.ConnectedTo?.incomingCollider;
        charPhysics.ResetConnectedTo();
        CollisionExit(true);
    }

    protected bool MayConnect(CollisionInfo collision) => collision.incomingCollider != connectedToBeforeLastJump;

    /// <summary>Whether the body takes this contact as a new claim.</summary>
    protected bool TryClaim(CollisionInfo collision) => MayConnect(collision) && charPhysics.TryConnectToNewCollider(collision);

    protected void Launch(Vector2 velocity, Vector2 impulse)
    {
        CharacterBody.Velocity = velocity;
        CharacterBody.AddForce(impulse, charPhysics.jumpForceMode);
    }

    void CallActionMethod(SurfaceAction action, CollisionInfo collision, float value = 0) =>
        OnAction?.Invoke(Surface, action, collision, value);

    void OnCollisionEnterOrStay(CollisionInfo coll)
    {
        if (!ResponsibleForCollisionHandling(coll))
            return;
        LastCollision = coll;
        CollisionEnterOrStay(coll);
        CallActionMethod(SurfaceAction.OnStay, coll);
    }

    void OnCollisionExited(bool force)
    {
        if (charPhysics.ConnectedTo is { } claimed && ResponsibleForCollisionHandling(claimed))
            CollisionExit(force);
    }

    void OnJump()
    {
        if (charPhysics.ConnectedTo is not { } claimed || !ResponsibleForCollisionHandling(claimed))
            return;
        CallActionMethod(SurfaceAction.OnJump, claimed);
        Jump();
    }

    void OnHardImpact(CollisionInfo coll, float drop)
    {
        if (ResponsibleForCollisionHandling(coll))
            CallActionMethod(SurfaceAction.OnImpact, coll, drop);
    }
}
