/*
 * Holds one on/off value and tells its listeners of changes. Triggering, resets and checkpoint
 * restores all go through the State setter, so each of them can raise OnTrigger.
 */
namespace Glimhop.Levels;

/// <summary>The state of one switch name, and those who listen to it.</summary>
public sealed class RuntimeSwitch
{
    bool _stateCP;

    public RuntimeSwitch(SwitchSystem.SwitchName switchName)
    {
        this.switchName = switchName;
        LevelReset();
    }

    public event Action<bool>? OnTrigger;

    public SwitchSystem.SwitchName switchName { get; }

    public bool State
    {
        get;
        set
        {
            // Setting the present value is silent, so a reset reaches listeners only if it flips
            // the state.
            if (field == value)
                return;
            field = value;
            OnTrigger?.Invoke(value);
        }
    }

    public void Trigger() => State = !State;

    public void RegisterOnSwitchTriggered(Action<bool> listener)
    {
        OnTrigger += listener;
        listener(State);
    }

    public void UnRegisterOnSwitchTriggered(Action<bool> listener) => OnTrigger -= listener;

    /// <summary>
    /// ON3 and ION2 start on; OFF3 and IOFF1 do not contain "ON" and start off.
    /// </summary>
    public void LevelReset() => State = switchName.ToString().Contains("ON", StringComparison.Ordinal);

    public void CheckpointTriggered() => _stateCP = State;

    public void LevelResetFromCheckpoint() => State = _stateCP;
}
