/*
 * Stores four floats, 0 until set; the @ is no part of the type's name.
 */
namespace Glimhop.Data.ModelDataTypes;

/// <summary>A stored rectangle.</summary>
public sealed class @rect
{
    public float x;
    public float y;
    public float w;
    public float h;
}
