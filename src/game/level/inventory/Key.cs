namespace Glimhop.Levels.Items;

/// <summary>The item that opens a <see cref="KeyDoor"/>. Its namespace keeps it apart from the keys of the keyboard.</summary>
[SerializeWithLevel]
public sealed class Key : InventoryItem
{
    public override void CollectItem()
    {
        base.CollectItem();
        itemCollider.Enabled = false;
        AudioController.Play(AudioIds.CollectKey, Transform);
    }
}
