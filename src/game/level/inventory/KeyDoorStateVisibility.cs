namespace Glimhop.Levels;

/// <summary>Shows its children while the door above it is in one state.</summary>
public sealed class KeyDoorStateVisibility : Visibility
{
    public KeyDoor.DoorState visibleWhen;

    KeyDoor door = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out door));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(door.CurDoorState == visibleWhen);
    }
}
