namespace QmInput;

/// <summary>Hears of the mouse's moves, buttons and wheel.</summary>
public interface IMouseInputHandler : IInputHandler
{
    void OnMouseMove(float x, float y);
    void OnMouseLeftInput(bool pressed);
    void OnMouseRightInput(bool pressed);
    void OnMouseMiddleInput(bool pressed);
    void OnMouseWheelInput(float delta);
}
