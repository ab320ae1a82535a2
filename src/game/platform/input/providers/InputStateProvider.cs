namespace QmInput;

/// <summary>Keeps the current and the previous frame's state of a kind of device.</summary>
public abstract class InputStateProvider : Component, IUpdate
{
    /// <summary>While set, the previous state is kept instead of following the current one.</summary>
    protected bool preventOverrideLastState;

    public static PlayerIndex intToPlayerIndex(int i) => Enum.IsDefined((PlayerIndex)i) ? (PlayerIndex)i : PlayerIndex.Any;

    public abstract IInputState? GetCurrentState(PlayerIndex pidx);

    public abstract IInputState? GetPrevState(PlayerIndex pidx);

    public abstract void SetNewInputState(IInputState inputState, PlayerIndex pidx, bool preventOverrideLastState);

    public abstract void OnUpdate();
}
