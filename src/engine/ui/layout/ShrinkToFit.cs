namespace Glimhop.Engine;

/// <summary>Scales its object down while it is wider than its parent, so that a long translation stays inside.</summary>
public sealed class ShrinkToFit : Component, IArranged
{
    /// <summary>The room to keep on each side.</summary>
    public float Margin { get; set; }

    void IArranged.Arrange()
    {
        if (Transform is not RectTransform { Parent: RectTransform parent, Size.X: > 0 } own)
            return;
        float scale = Maths.Clamp01((parent.Size.X - 2 * Margin) / own.Size.X);
        own.LocalScale = new Vector3(scale, scale, 1);
    }
}
