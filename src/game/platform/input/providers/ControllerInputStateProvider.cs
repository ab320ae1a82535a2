/*
 * Stores a current and a previous state per player, in slots 0 to 3 for players One to Four.
 * OnUpdate copies current to previous, so a subclass must call it before it sets the frame's new
 * states.
 */
namespace QmInput;

/// <summary>Keeps the states of four players' controllers.</summary>
public abstract class ControllerInputStateProvider : InputStateProvider
{
    const int Players = 4;

    readonly IInputState[] current = AtRest();
    readonly IInputState[] previous = AtRest();

    public override IInputState? GetCurrentState(PlayerIndex pidx) => current.ElementAtOrDefault(SlotOf(pidx));

    public override IInputState? GetPrevState(PlayerIndex pidx) => previous.ElementAtOrDefault(SlotOf(pidx));

    public override void SetNewInputState(IInputState inputState, PlayerIndex pidx, bool preventOverrideLastState)
    {
        this.preventOverrideLastState = preventOverrideLastState;
        if (SlotOf(pidx) is >= 0 and < Players and var slot)
            current[slot] = inputState;
    }

    public override void OnUpdate()
    {
        if (!preventOverrideLastState)
            current.CopyTo(previous, 0);
    }

    /// <summary>
    /// PlayerIndex.Any gives -1, for which the getters return null and SetNewInputState stores no
    /// state.
    /// </summary>
    static int SlotOf(PlayerIndex player) => player - PlayerIndex.One;

    static IInputState[] AtRest() => [.. Enumerable.Repeat(new ControllerInputState(), Players)];
}
