/*
 * Base of the switches the character can throw. The on/off state lives in SwitchSystem under
 * switchName; this class keeps only whether the character may throw it now and how many presses
 * are left. Changes to the name come back through OnSwitched, whoever made them, while Press is
 * the one path that uses up a press. Both values are saved at a checkpoint and restored from it.
 */
namespace Glimhop.Levels;

/// <summary>Something the character throws to change the state of a name. The kinds differ in what that takes.</summary>
[SerializeWithLevel]
public abstract class Switch : LevelStateListeningInitializationBehaviour
{
    [SerializeFieldWithLevel(22)]
    public SwitchSystem.SwitchName switchName;

    [SerializeFieldWithLevel(2)]
    public bool allowCharacterSwitchOn = true;

    [SerializeFieldWithLevel(3)]
    public bool allowCharacterSwitchOff = true;

    /// <summary>The presses after which it breaks; 0 for never.</summary>
    [SerializeFieldWithLevel(4)]
    public int switchCountTillBreak;

    protected SwitchSystem switchSystem = null!;
    protected CharacterPhysics charPhysics = null!;

    bool maySwitch = true;
    bool maySwitchCP;
    int pressCountLeft;
    int pressCountLeftCP;

    /// <summary>The character has toggled a button or a lever.</summary>
    public event Action? OnCharacterSwitched;

    protected bool IsOn
    {
        get => switchSystem.IsSwitchOn(switchName);
        set => switchSystem.SetSwitchStateManually(switchName, value);
    }

    public bool IsSwitchPressable() => maySwitch && !IsSwitchBroken();

    /// <summary>
    /// With a limit of 3, the third press takes pressCountLeft to 0 and breaks the switch. The
    /// first test keeps a limit of 0 from counting as broken.
    /// </summary>
    public bool IsSwitchBroken() => switchCountTillBreak > 0 && pressCountLeft == 0;

    /// <summary>
    /// The permission is for the next throw: a name that is now on can only be switched off, so
    /// allowCharacterSwitchOff decides.
    /// </summary>
    public void OnSwitched(bool on)
    {
        maySwitch = on ? allowCharacterSwitchOff : allowCharacterSwitchOn;
        SetChanged();
    }

    public virtual void LevelEnergyHandler_OnCheckpointTriggered(int checkpointId) =>
        (maySwitchCP, pressCountLeftCP) = (maySwitch, pressCountLeft);

    protected bool MayBeThrownBy(Collider other) => IsPlaying && other == charPhysics.characterCollider && IsSwitchPressable();

    /// <summary>Toggles the name as one counted press, with its sounds.</summary>
    protected void Press()
    {
        switchSystem.TriggerSwitch(switchName);
        AudioController.Play(AudioIds.ButtonOn, Transform);
        OnCharacterSwitched?.Invoke();
        AudioController.Play(IsOn ? AudioIds.PowerUp : AudioIds.PowerDown, Transform);
        // By now the listeners have updated maySwitch and pressCountLeft, so this sounds after the
        // last press or when switching back is not allowed.
        if (!IsSwitchPressable())
            AudioController.Play(AudioIds.ShortCircuit, Transform);
    }

    protected override IEnumerable StartupEx()
    {
        pressCountLeft = switchCountTillBreak;
        yield return WaitAll(base.StartupEx(), GetService(out switchSystem), GetService(out charPhysics));
        OnCharacterSwitched += CountPress;
        // Registering calls OnSwitched at once, which sets maySwitch to match the current state.
        switchSystem.RegisterOnSwitch(switchName, OnSwitched);
        AtEveryCheckpoint(LevelEnergyHandler_OnCheckpointTriggered);
    }

    /// <summary>
    /// maySwitch is left alone here, because OnSwitched updates it when the system's own reset
    /// flips the name.
    /// </summary>
    protected override void OnLevelReset()
    {
        pressCountLeft = switchCountTillBreak;
        SetChanged();
    }

    protected override void OnLevelResetFromCheckpoint()
    {
        (maySwitch, pressCountLeft) = (maySwitchCP, pressCountLeftCP);
        SetChanged();
    }

    void CountPress()
    {
        if (pressCountLeft > 0)
            pressCountLeft--;
        SetChanged();
    }
}
