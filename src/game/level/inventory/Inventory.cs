namespace Glimhop.Levels;

/// <summary>What the character carries. Each item dangles behind it on a hinge.</summary>
public sealed class Inventory : LevelStateListeningInitializationBehaviour, IPhysicsStep
{
    public const string AnchorName = "InventoryItemAnchor";

    static readonly Vector2 FirstHold = new(0.6f, 0.02f);
    static readonly Vector2 Spacing = new(0.3f, 0);

    public Vector3 AnchorOffset;

    readonly OrderedDictionary<IInventoryItem, HingeJoint> items = [];
    Body? inventoryAnchor;

    public void OnPhysicsStep()
    {
        // Travelling makes the items swing; the leap to a checkpoint would fling them.
        if (IsPlaying)
            inventoryAnchor?.MoveTo(Transform.Position2D);
        else
            inventoryAnchor?.Position = Transform.Position2D;
    }

    /// <summary>Hangs the item behind the character. With no anchor to hang it on, the item is not carried.</summary>
    public void itemCollected(IInventoryItem item)
    {
        if (inventoryAnchor.IfAlive is not { } anchor)
        {
            Log.Error($"No \"{AnchorName}\" with a body to hang \"{item.getItemName()}\" on: it is not carried.", this);
            return;
        }
        var joint = new HingeJoint { Anchor = AnchorOffset.XY(), ConnectedBody = item.getSceneObject().GetComponent<Body>() };
        if (items.TryAdd(item, joint))
            anchor.SceneObject.AddComponent(joint);
        else
            Log.Error("item already in dictionary!", this);
        reAdjustJoints();
        SetChanged();
    }

    /// <summary>Uses up the first carried item of that name. There must be one.</summary>
    public void itemUsed(string itemName)
    {
        var item = items.Keys.First(carried => carried.getItemName() == itemName);
        Release(items[item]);
        items.Remove(item);
        item.gotUsed();
        reAdjustJoints();
        SetChanged();
    }

    public bool hasItem(string itemName) => items.Keys.Any(carried => carried.getItemName() == itemName);

    public void reAdjustJoints()
    {
        for (var i = 0; i < items.Count; i++)
            items.GetAt(i).Value.ConnectedAnchor = FirstHold + Spacing * i;
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        inventoryAnchor = Stage.Find(AnchorName)?.GetComponent<Body>();
    }

    protected override void OnLevelReset() => DropAll();

    protected override void OnCharacterDies() => DropAll();

    void DropAll()
    {
        foreach (var joint in items.Values)
            Release(joint);
        items.Clear();
        SetChanged();
    }

    void Release(HingeJoint joint)
    {
        if (joint.IsAlive)
            joint.DestroyNow();
    }
}
