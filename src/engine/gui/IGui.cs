namespace Glimhop.Engine;

/// <summary>Called once a frame, before the game sees the input, to draw and answer <see cref="Gui"/> controls.</summary>
public interface IGui
{
    void OnGui();
}
