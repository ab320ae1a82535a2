namespace Glimhop.Levels;

/// <summary>How far an item has come in a run.</summary>
public enum InventoryItemState
{
    UNCOLLECTED,
    COLLECTED,
    USED,
}
