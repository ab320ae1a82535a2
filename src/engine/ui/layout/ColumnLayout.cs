namespace Glimhop.Engine;

/// <summary>Items from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Vector2 Along => Vector2.UnitY;
}
