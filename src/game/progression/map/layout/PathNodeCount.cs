namespace Glimhop.Progression;

/// <summary>A path of the map, which targets name by its object's name, and how many nodes share it.</summary>
public sealed class PathNodeCount(Path path)
{
    public readonly Path path = path;
    public int NodeCount;

    /// <summary>The index of the next node to place.</summary>
    public int curCnt;

    /// <summary>Nodes are spread from end to end; a lone one stands at the start.</summary>
    public float Spacing => NodeCount > 1 ? path.lengthOfPath / (NodeCount - 1) : 0;
}
