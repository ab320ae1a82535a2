/*
 * A door that follows the inventory: while not open, it switches between CLOSED and KEYININVENTORY
 * as the named key comes and goes. The state setter turns this into collider settings, sound and a
 * change notice. A character touch with the key in hand opens it, and resets put back the start or
 * checkpoint state.
 */
namespace Glimhop.Levels;

/// <summary>Solid until the character brings its key. Then it gives way at a touch, and the key is used up.</summary>
[SerializeWithLevel]
public sealed class KeyDoor : LevelStateListeningInitializationBehaviour
{
    [SerializeFieldWithLevel(0)]
    public string doorKeyName = "<Enter_Key_Name_Here>";

    [SerializeFieldWithLevel(1)]
    public DoorState startState;

    Inventory inventory = null!;
    List<Collider> colliders = [];
    DoorState curDoorStateCP;

    public enum DoorState
    {
        CLOSED,
        KEYININVENTORY,
        OPEN,
    }

    public DoorState CurDoorState
    {
        get;
        set
        {
            // Setting the same state again brings no sound and no notice.
            if (field == value)
                return;
            field = value;
            foreach (var collider in colliders)
            {
                collider.Enabled = value != DoorState.OPEN;
                // With the key carried, the colliders become triggers and no longer block.
                // Disabled ones keep their trigger setting until they are enabled again.
                if (collider.Enabled)
                    collider.IsTrigger = value == DoorState.KEYININVENTORY;
            }
            if (value == DoorState.OPEN)
                AudioController.Play(AudioIds.UnlockDoor, Transform);
            SetChanged();
        }
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out inventory));
        yield return SceneObject.WaitForColliders();
        colliders = SceneObject.AllColliders();
        foreach (var trigger in SceneObject.AddCharacterTriggers())
            trigger.AddOnCharacterTrigger(OnCharacterTrigger);
        // Comes after the colliders are gathered, since the setter works on that list. A
        // startState of CLOSED equals the initial value, so the setter returns early and the
        // colliders stay as built.
        CurDoorState = startState;
        AtEveryCheckpoint(SaveAtCheckpoint);
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // An open door ignores the inventory, or using up its key would close it again.
        if (HasChanged(inventory) && CurDoorState != DoorState.OPEN)
            CurDoorState = inventory.hasItem(doorKeyName) ? DoorState.KEYININVENTORY : DoorState.CLOSED;
    }

    protected override void OnLevelReset() => CurDoorState = startState;

    protected override void OnLevelResetFromCheckpoint() => CurDoorState = curDoorStateCP;

    void SaveAtCheckpoint(int checkpointId) => curDoorStateCP = CurDoorState;

    // Two colliders can report in the same frame; the second must not cost another key.
    void OnCharacterTrigger(bool hasEntered)
    {
        if (!hasEntered || CurDoorState == DoorState.OPEN || !inventory.hasItem(doorKeyName))
            return;
        // The door opens before the key is used, because itemUsed announces an inventory change,
        // and a door not yet open would answer it by going back to CLOSED.
        CurDoorState = DoorState.OPEN;
        inventory.itemUsed(doorKeyName);
    }
}
