namespace Glimhop.Engine;

/// <summary>A component that sizes or places rectangles, once a frame before drawing.</summary>
interface IArranged
{
    void Arrange();
}
