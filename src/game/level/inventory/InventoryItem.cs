/*
 * A pickup whose state setter does the work: it switches the body between kinematic and free,
 * shows or hides parts, returns the item to its start and hangs it in the inventory. Touch, use,
 * reset and checkpoint restore all go through that setter. StartupEx must have found the body,
 * collider and services first.
 */
namespace Glimhop.Levels;

/// <summary>A named thing that the character picks up by touching its trigger.</summary>
[SerializeWithLevel]
public class InventoryItem : ASerializeWithLevelBase, IInventoryItem, IOverlapBegin
{
    [SerializeFieldWithLevel(0)]
    public string itemName = "";

    protected Collider itemCollider = null!;

    CharacterPhysics charPhysics = null!;
    Inventory inventory = null!;
    Body rb2d = null!;
    Vector2 startPos;
    float startRot;
    InventoryItemState _stateCP;

    public IReadOnlyList<SceneObject> deactivateWhenUsed { get; init; } = [];

    /// <summary>Setting it applies its effects even when the value stays the same.</summary>
    public InventoryItemState state
    {
        get;
        set
        {
            field = value;
            rb2d.IsKinematic = value != InventoryItemState.COLLECTED;
            foreach (var part in deactivateWhenUsed)
                part.SetActive(value != InventoryItemState.USED);
            // A used item stays where it is, with its collider as it was.
            if (value == InventoryItemState.USED)
                return;

            (rb2d.Position, rb2d.Rotation) = (startPos, startRot);
            // Key switches its collider off after collecting, so a later reset has to switch it on
            // again.
            itemCollider.Enabled = true;
            if (value == InventoryItemState.COLLECTED)
                JoinInventory();
        }
    }

    public string getItemName() => itemName;

    public SceneObject getSceneObject() => SceneObject;

    public void gotUsed() => state = InventoryItemState.USED;

    public virtual void CollectItem() => state = InventoryItemState.COLLECTED;

    public void OnOverlapBegin(Collider other)
    {
        // The state test keeps a carried item that brushes the character from being collected
        // twice.
        if (IsPlaying && other == charPhysics.characterCollider && state == InventoryItemState.UNCOLLECTED)
            CollectItem();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics), GetService(out inventory));
        (rb2d, itemCollider) = (RequireComponent<Body>(), RequireComponent<Collider>());
        (startPos, startRot) = (rb2d.Position, rb2d.Rotation);
        AtEveryCheckpoint(SaveAtCheckpoint);
    }

    protected override void OnLevelReset() => state = InventoryItemState.UNCOLLECTED;

    /// <summary>
    /// Inventory drops its items when the character dies. Restoring COLLECTED must hang the item
    /// again, which works because the setter also acts on an unchanged value.
    /// </summary>
    protected override void OnLevelResetFromCheckpoint() => state = _stateCP;

    void SaveAtCheckpoint(int checkpointId) => _stateCP = state;

    void JoinInventory()
    {
        inventory.itemCollected(this);
        // Timed animations on the item or above it let go of its body, which now hangs on the
        // inventory's joint.
        foreach (var animation in SceneObject.GetComponentsInParents<ITimedAnimation>(includeInactive: true))
            animation.UnregisterFromAnimation(rb2d);
    }
}
