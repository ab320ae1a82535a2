namespace Quillmere;

/// <summary>An entry of the change queue. Lower priorities run first, and among them the shallower scene objects.</summary>
public readonly record struct DependencyItem(int Priority, int HierarchyDepth, int DependencyDepth, DependencyAction Action)
    : IComparable<DependencyItem>
{
    public int CompareTo(DependencyItem other) =>
        Priority != other.Priority ? Priority.CompareTo(other.Priority) : HierarchyDepth.CompareTo(other.HierarchyDepth);
}
