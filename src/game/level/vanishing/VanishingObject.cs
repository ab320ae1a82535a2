namespace Glimhop.Levels;

/// <summary>A platform that gives way under the character. It returns at a reset, and comes and goes with a switch.</summary>
[SerializeWithLevel]
public abstract class VanishingObject : LevelStateListeningInitializationBehaviour
{
    [SerializeFieldWithLevel(0)]
    public SwitchSystem.SwitchName resetOnSwitchWithName;

    protected CharacterPhysics charPhysics = null!;

    // Private, so a level file does not restore it for the kinds: it always comes from the template.
    [SerializeFieldWithLevel(1)]
    bool initialVisibility = true;

    SwitchSystem switchSystem = null!;
    List<Collider> colls = [];

    public bool StartsVisible { init => initialVisibility = value; }

    /// <summary>Shows how much the platform has left.</summary>
    public required UiImage fillImage { get; init; }

    public bool IsVisible
    {
        get;
        protected set
        {
            field = value;
            SetChanged();
        }
    }

    protected bool IsCharacterAttached => charPhysics.ConnectedTo is { } contact && colls.Contains(contact.incomingCollider);

    public void OnSwitch(bool on) => IsVisible = on;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics), GetService(out switchSystem));
        yield return SceneObject.WaitForColliders();
        colls = SceneObject.AllColliders();
        switchSystem.RegisterOnSwitch(resetOnSwitchWithName, OnSwitch);
    }

    protected override void OnLevelReset() => IsVisible = initialVisibility;
}
