namespace Glimhop.Levels;

/// <summary>The named on/off states of a level. A switch and what it controls are connected by the name alone.</summary>
public sealed class SwitchSystem : LevelStateListeningInitializationBehaviour
{
    /// <summary>Level files hold these numbers. A name with "ON" in it starts on.</summary>
    public enum SwitchName
    {
        OFF1, OFF2, OFF3, OFF4, OFF5, OFF6, OFF7, OFF8, OFF9, OFF10,
        ON1, ON2, ON3, ON4, ON5, ON6, ON7, ON8, ON9, ON10,
        IOFF1, IOFF2, IOFF3,
        ION1, ION2, ION3,

        /// <summary>No switch: tells a visibility to take the name of the switch above it.</summary>
        HIERARCHY,
    }

    readonly List<RuntimeSwitch> switches = [];

    public void RegisterSwitch(SwitchName sw)
    {
        if (sw == SwitchName.HIERARCHY)
        {
            Log.Error("You are trying to directly register the hierarchySwitch which is not allowed. "
                + "this is only a placeholder to get overwritten by another switchName!", this);
        }
        else if (Find(sw) is null)
        {
            switches.Add(new RuntimeSwitch(sw));
        }
    }

    public RuntimeSwitch GetSwitch(SwitchName sw)
    {
        RegisterSwitch(sw);
        return Find(sw) ?? throw new InvalidOperationException($"There is no switch {sw}.");
    }

    public bool IsSwitchOn(SwitchName sw) => GetSwitch(sw).State;

    public void TriggerSwitch(SwitchName sw) => GetSwitch(sw).Trigger();

    public void SetSwitchStateManually(SwitchName sw, bool state) => GetSwitch(sw).State = state;

    /// <summary>The listener is called at once, and then inside every change.</summary>
    public void RegisterOnSwitch(SwitchName sw, Action<bool> listener) => GetSwitch(sw).RegisterOnSwitchTriggered(listener);

    public void UnRegisterOnSwitch(SwitchName sw, Action<bool> listener) => GetSwitch(sw).UnRegisterOnSwitchTriggered(listener);

    public void LevelEnergyHandler_OnCheckpointTriggered(int checkpointId) => ForEach(each => each.CheckpointTriggered());

    protected override IEnumerable StartupEx()
    {
        AtEveryCheckpoint(LevelEnergyHandler_OnCheckpointTriggered);
        return base.StartupEx();
    }

    protected override void OnLevelReset() => ForEach(each => each.LevelReset());

    protected override void OnLevelResetFromCheckpoint() => ForEach(each => each.LevelResetFromCheckpoint());

    // By index, because a listener may ask for a new name meanwhile.
    void ForEach(Action<RuntimeSwitch> action)
    {
        for (var i = 0; i < switches.Count; i++)
            action(switches[i]);
    }

    RuntimeSwitch? Find(SwitchName name)
    {
        foreach (var candidate in switches)
        {
            if (candidate.switchName == name)
                return candidate;
        }
        return null;
    }
}
