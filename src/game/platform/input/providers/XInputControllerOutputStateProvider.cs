namespace QmInput;

/// <summary>Feedback for XInput controllers. None of the game's platforms has any, so it goes nowhere.</summary>
public sealed class XInputControllerOutputStateProvider : OutputStateProvider
{
    public override void SetVibration(PlayerIndex pidx, float left, float right) { }
}
