namespace Glimhop.Platform;

/// <summary>Puts a picture into the window's margins when it is enabled.</summary>
public sealed class WindowBackdrop(string art) : Component
{
    protected override void OnComponentEnabled() => Painter.Backdrop = Art.Find(art);
}
