/*
 * Keeps one current and one previous snapshot and ignores the player index throughout. A subclass
 * calls the base OnUpdate before SetNewInputState, or both snapshots would be the same.
 */
namespace QmInput;

/// <summary>Keeps the state of the keyboard and the mouse, which all players share.</summary>
public abstract class KeyboardAndMouseInputStateProvider : InputStateProvider
{
    IInputState current = new KeyboardAndMouseInputState();
    IInputState previous = new KeyboardAndMouseInputState();

    public override IInputState GetCurrentState(PlayerIndex pidx) => current;

    public override IInputState GetPrevState(PlayerIndex pidx) => previous;

    public override void SetNewInputState(IInputState inputState, PlayerIndex pidx, bool preventOverrideLastState) =>
        (current, this.preventOverrideLastState) = (inputState, preventOverrideLastState);

    public override void OnUpdate()
    {
        // Copies only the reference; a stored snapshot's collections must therefore not be altered
        // afterwards.
        if (!preventOverrideLastState)
            previous = current;
    }
}
