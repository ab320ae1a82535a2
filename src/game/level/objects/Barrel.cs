namespace Glimhop.Levels;

/// <summary>
/// A barrel's settings and its show. The barrel handlers catch and fire the character, and leave the collider a trigger
/// so that it can get out; the barrel turns solid again once it is clear.
/// </summary>
[SerializeWithLevel]
public sealed class Barrel : LevelStateListeningInitializationBehaviour
{
    public const string IdleState = "Idle";
    public const string LoadTrigger = "Load";
    public const string ShootTrigger = "Shoot";
    public const string ResetTrigger = "Reset";

    [SerializeFieldWithLevel(1)]
    public float barrelShootStrength = Feel.BarrelImpulse;

    [SerializeFieldWithLevel(2)]
    public BarrelType barrelType = BarrelType.TRIGGER;

    CharacterPhysics characterPhysics = null!;
    Collider collider = null!;
    Animator? barrelAnimator;
    RoutineEx? colliderActivateRoutine;

    public enum BarrelType { INSTANT, TRIGGER }

    /// <summary>Plays while the barrel waits for the tap.</summary>
    public ParticleSystem? loadedSystem { get; init; }

    public Vector2 Centre => Transform.Position2D;
    public Vector2 Aim => Transform.Up2D;

    protected override IEnumerable StartupEx()
    {
        // Its own collider first: cannons that share a parent would otherwise all re-arm the first one.
        collider = SceneObject.GetComponentInChildren<Collider>()
            ?? (SceneObject.Parent ?? SceneObject).GetComponentInChildren<Collider>()!;
        barrelAnimator = GetComponent<Animator>();
        yield return WaitForServiceAlive<CharacterPhysics>();
        yield return WaitAll(base.StartupEx(), GetService(out characterPhysics));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!HasChanged(characterPhysics) || !IsPlaying)
            return;

        if (characterPhysics.IsConnectedTo(collider))
        {
            if (barrelType == BarrelType.TRIGGER)
                ShowLoaded();
            return;
        }
        loadedSystem?.Stop();
        if (collider.IsTrigger && colliderActivateRoutine is null)
            ShowShot();
    }

    protected override void OnLevelReset()
    {
        collider.IsTrigger = false;
        colliderActivateRoutine?.Stop();
        colliderActivateRoutine = null;
        if (barrelAnimator is { State.Name: not IdleState })
            barrelAnimator.SetTrigger(ResetTrigger);
        loadedSystem?.Stop();
    }

    void ShowLoaded()
    {
        barrelAnimator?.SetTrigger(LoadTrigger);
        loadedSystem?.Play();
        AudioController.Play(AudioIds.BarrelSuck, Transform);
    }

    void ShowShot()
    {
        barrelAnimator?.SetTrigger(ShootTrigger);
        AudioController.Play(barrelType == BarrelType.INSTANT ? AudioIds.InstantBarrelFire : AudioIds.BarrelFire, Transform);
        colliderActivateRoutine = StartRoutine(Rearm());
    }

    IEnumerable Rearm()
    {
        do
        {
            yield return Wait.PhysicsStep;
        }
        while (collider.IsTouching(characterPhysics.characterCollider));

        yield return Wait.PhysicsStep;
        collider.IsTrigger = false;
        colliderActivateRoutine = null;
    }
}
