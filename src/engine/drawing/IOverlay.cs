namespace Glimhop.Engine;

/// <summary>Something drawn over all cameras, in screen pixels from the bottom left.</summary>
public interface IOverlay
{
    /// <summary>Higher is drawn later; equal ones are drawn in the order they were added.</summary>
    int SortingOrder { get; }

    void Draw(DrawList list);
}
