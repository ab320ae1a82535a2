namespace QmInput;

/// <summary>Sends feedback to a controller.</summary>
public abstract class OutputStateProvider : Component
{
    public abstract void SetVibration(PlayerIndex pidx, float left, float right);
}
