namespace Glimhop.Levels;

/// <summary>Only lends a name to the <see cref="IsSwitchOnVisibility"/> components below it.</summary>
[SerializeWithLevel]
public sealed class DummySwitch : LevelStateListeningInitializationBehaviour
{
    [SerializeFieldWithLevel(22)]
    public SwitchSystem.SwitchName switchName;
}
