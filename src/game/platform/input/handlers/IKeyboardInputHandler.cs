namespace QmInput;

/// <summary>Hears of the keyboard's named axes.</summary>
public interface IKeyboardInputHandler : IInputHandler
{
    void OnKeyboardAxisInputAsAxis(string key, float value);
    void OnKeyboardAxisInputAsButton(string key, bool pressed);
}
