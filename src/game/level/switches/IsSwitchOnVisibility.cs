namespace Glimhop.Levels;

/// <summary>Shows its children while a switch name is on, or while it is off.</summary>
[SerializeWithLevel]
public sealed class IsSwitchOnVisibility : Visibility
{
    [SerializeFieldWithLevel(0)]
    public SwitchSystem.SwitchName switchName;

    [SerializeFieldWithLevel(2)]
    public bool visibleWhenSwitchOff;

    SwitchSystem switchSystem = null!;
    SwitchSystem.SwitchName? injectedHierarchySwitchName;

    SwitchSystem.SwitchName ShownName => injectedHierarchySwitchName ?? switchName;

    public void OnSwitchTriggered(bool on)
    {
        if (IsRunning)
            Refresh();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out switchSystem));
        if (switchName == SwitchSystem.SwitchName.HIERARCHY)
            TakeNameFromAbove();
        invert = visibleWhenSwitchOff;
        yield return Wait.EndOfFrame;
        switchSystem.RegisterOnSwitch(ShownName, OnSwitchTriggered);
    }

    // The switch may have been thrown while another visibility hid this one.
    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        Refresh();
    }

    void Refresh() => SetVisible(switchSystem.IsSwitchOn(ShownName));

    void TakeNameFromAbove()
    {
        var above = SceneObject.GetComponentInParents<Switch>(includeInactive: true);
        injectedHierarchySwitchName = above?.switchName
            ?? SceneObject.GetComponentInParents<DummySwitch>(includeInactive: true)?.switchName
            ?? throw new InvalidOperationException($"{SceneObject.Path} has no switch above it to take a name from.");

        // Below a lever the two views stand for its two positions.
        if (above is SwitchLever lever)
            visibleWhenSwitchOff ^= lever.leftIsOff;
    }
}
