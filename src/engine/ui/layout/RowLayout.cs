namespace Glimhop.Engine;

/// <summary>Items from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override Vector2 Along => Vector2.UnitX;
}
