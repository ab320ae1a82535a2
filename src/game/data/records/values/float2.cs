namespace Glimhop.Data.ModelDataTypes;

/// <summary>A stored 2D vector.</summary>
public sealed class float2
{
    public float x;
    public float y;
}
