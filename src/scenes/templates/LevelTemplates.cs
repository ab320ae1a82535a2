/*
 * Gathers the templates of the other classes into one list and looks them up by name. The list is
 * built once, when the class is first used, and reading it also brings those classes' static
 * templates into being. A new template has to be added to All before Find can return it.
 */
namespace Glimhop.Scenes;

/// <summary>Everything that a level can place. A level calls a template by the name of its root.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// Order matters only when two templates share a name, since the search stops at the earlier
    /// one; keep names unique.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        RoomTemplates.View,
        PathTemplates.Room,
        PathTemplates.Island,
        PathTemplates.Ledge,
        PathTemplates.Platform,
        PathTemplates.OneWayPlatform,
        PathTemplates.ForceField,
        SplineTemplates.Knoll,
        SplineTemplates.Vine,
        CourseTemplates.Start,
        CourseTemplates.Finish,
        CourseTemplates.Glim,
        CheckpointTemplates.Checkpoint,
        CheckpointTemplates.EnergyBarrier,
        BarrelTemplates.Waiting,
        BarrelTemplates.Instant,
        HazardTemplates.Spike,
        HazardTemplates.Spikes,
        HazardTemplates.Saw,
        HazardTemplates.Beam,
        DoorTemplates.Key,
        DoorTemplates.Door,
        DoorTemplates.Gate,
        DoorTemplates.SwingDoor,
        SwitchTemplates.Button,
        SwitchTemplates.Lever,
        SwitchTemplates.LeftLever,
        SwitchTemplates.Sensor,
        SwitchTemplates.Plate,
        SwitchTemplates.Cable,
        MoverTemplates.Mover,
        MoverTemplates.TouchMover,
        MoverTemplates.SwitchMover,
        MoverTemplates.Carriage,
        MoverTemplates.Rotor,
        MoverTemplates.TouchRotor,
        MoverTemplates.SwitchRotor,
        VanishingTemplates.VanishingBlock,
        VanishingTemplates.VanishingWheel,
        LooseTemplates.Crate,
        LooseTemplates.Boulder,
        SecretTemplates.SecretRoom,
        SecretTemplates.Cover,
        SecretTemplates.Hint,
        SecretTemplates.Treasure,
        AttackTemplates.AttackBarrier,
        DroneTemplates.Drone,
        SignTemplates.Sign,
    ];

    /// <summary>
    /// Compares names exactly, including case, going through the list from the top. An unknown name
    /// gives null rather than an exception, so callers must check for it.
    /// </summary>
    public static Template? Find(string name) => All.FirstOrDefault(template => template.Name == name);
}
