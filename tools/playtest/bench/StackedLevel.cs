using Glimhop.Data.ModelDataTypes;

namespace Glimhop.Playtest;

/// <summary>
/// A level made of another's rooms, stacked several high, to show how the frame grows with the size of a level. The extra
/// rooms lie far above the first, out of sight and out of reach, so the first plays as before; all are simulated and culled.
/// </summary>
public static class StackedLevel
{
    public const int Copies = 4;

    // Far enough that no two copies meet: the tallest level spans well under this.
    private const float Spacing = 200;

    // A level has one start and finish, and numbered views and checkpoints: only the first copy keeps them.
    private static readonly HashSet<string> Unique = ["Start", "Finish", "View", "Checkpoint"];

    /// <summary>The level with the most objects, counting those inside others.</summary>
    public static (LevelInfo Level, int Objects) Largest(IEnumerable<LevelInfo> levels) =>
        levels.Select(level => (level, Count(level))).MaxBy(sized => sized.Item2);

    // Read and let go again, so that a later load of the level reads its file as a player's would.
    private static int Count(LevelInfo level)
    {
        var wasRead = level.sLevelData;
        var count = Count(Read(level).levelObjects);
        level.sLevelData = wasRead;
        return count;
    }

    /// <summary>Makes the level load stacked, until <see cref="Restore"/>.</summary>
    public static void Stack(LevelInfo level)
    {
        var single = Read(level);
        var stacked = new SerializedLevelData { levelThemeVariant = single.levelThemeVariant, levelObjects = [.. single.levelObjects] };
        for (var copy = 1; copy < Copies; copy++)
        {
            var rise = new Vector3(0, copy * Spacing, 0);
            stacked.levelObjects.AddRange(single.levelObjects
                .Where(record => !Unique.Contains(Name(record)))
                .Select(record => Raised(record, rise)));
        }
        level.sLevelData = stacked;
    }

    public static void Restore(LevelInfo level) => level.sLevelData = null;

    private static int Count(List<SerializedLevelObject> records) => records.Sum(record => 1 + Count(record.childObjects));

    private static SerializedLevelData Read(LevelInfo level)
    {
        level.LoadFullLevelData(forceReload: false, OnDone: null);
        return level.sLevelData ?? throw new PlaytestException($"{level.name} cannot be read.");
    }

    private static string Name(SerializedLevelObject record) => (record.templatePath ?? "").Split('/')[^1];

    private static SerializedLevelObject Raised(SerializedLevelObject record, Vector3 rise) => new()
    {
        templatePath = record.templatePath,
        displayName = record.displayName,
        position = (float3)((record.position is { } position ? (Vector3)position : Vector3.Zero) + rise),
        rotation = record.rotation,
        scale = record.scale,
        componentsWithSerializedSettings = record.componentsWithSerializedSettings,
        childObjects = record.childObjects,
    };
}
