namespace Glimhop.Data.ModelDataTypes;

/// <summary>The 16 bits of a stored half-precision number.</summary>
public struct Float16
{
    public ushort float16;
}
