/*
 * Turns the YAML source of a level into the data that is stored for it. Compile checks the outer
 * form, PlaceAll reads the entries in order, and Place makes an object for each of an entry's
 * places, has Shape set it up and records its values. Children go through PlaceAll again, so lists
 * may nest. Each object made is also kept in one list, which Check examines at the end for the
 * rules that concern the level as a whole.
 */
using Glimhop.Data;
using Glimhop.Data.ModelDataTypes;
using Glimhop.Levels;
using Glimhop.Play;
using Glimhop.Scenes;
using YamlDotNet.RepresentationModel;

namespace Glimhop.Bake;

/// <summary>Makes the real object for each entry of a level source, sets it up as written, and records what it stores.</summary>
public sealed class LevelCompiler
{
    private static readonly string[] Themes = ["wood", "caves", "sky"];

    /// <summary>
    /// Holds children as well as their parents, since both are made by Place.
    /// </summary>
    private readonly List<SceneObject> made = [];

    private LevelCompiler()
    {
    }

    /// <exception cref="FormatException">The source has a fault, or does not place exactly this many glims.</exception>
    public static SerializedLevelData Compile(string source, int glims)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(source));
        // Exactly two children, of which both names are found, leaves no room for a third or
        // misspelt one.
        if (yaml.Documents is not [{ RootNode: YamlMappingNode { Children: { Count: 2 } level } }]
            || !level.TryGetValue("theme", out var theme) || !level.TryGetValue("objects", out var objects))
            throw new FormatException("A level has a theme and its objects, and nothing else.");
        if (!Themes.Contains(theme.ToString()))
            throw new FormatException($"The theme is one of {string.Join(", ", Themes)}.");

        var compiler = new LevelCompiler();
        var data = new SerializedLevelData { levelThemeVariant = theme.ToString(), levelObjects = compiler.PlaceAll(objects) };
        // Must follow PlaceAll, which fills the list of objects that the check looks through.
        compiler.Check(glims);
        return data;
    }

    /// <summary>
    /// The order matters: the path is applied first because the outline is filled from it, and the
    /// fields are set before a room's id is handed to its backgrounds.
    /// </summary>
    private static void Shape(SceneObject instance, LevelEntry entry)
    {
        if (entry.Path is { } path)
            PathSketch.Parse(path).ApplyTo(instance);
        if (instance.GetComponent<SplineShape>() is { } shape)
        {
            // Its drawing shows no surface lip, so the ground must not be anything a lip would have to tell apart.
            var segments = instance.GetComponent<PathSegmentSetter>()?.segments ?? [];
            if (segments.Exists(run => run.type != PathSegment.SurfaceType.Normal))
                throw new FormatException($"A {instance.Name} is plain ground all round.");
            SplineOutline.Fill(shape, instance.RequireComponent<Levels.Path>(), instance.GetComponent<Spline3D>());
        }
        foreach (var (name, value) in entry.Fields)
            StoredValues.Set(instance, name, value);

        if (instance.GetComponent<LevelRect>() is not { } room)
            return;
        // The rectangle is kept around the object's own origin and the object moved to the middle:
        // corners 0,0 and 10,6 give a 10 by 6 room at 5,3. This replaces the place that the entry
        // was made at.
        var area = entry.Area ?? throw new FormatException("It needs an area: two opposite corners.");
        room.Rect = Rect.Around(Vector2.Zero, area.Size);
        instance.Transform.Position2D = area.Center;
        foreach (var background in instance.GetComponentsInChildren<Background>(includeInactive: true))
            background.levelRectName = room.id;
    }

    private List<SerializedLevelObject> PlaceAll(YamlNode list)
    {
        // Each list, also one of children, begins with no ground, so an object can snap only to
        // what stands earlier in its own list.
        var ground = new GroundLines();
        List<SerializedLevelObject> placed = [];
        foreach (var node in list as YamlSequenceNode ?? throw new FormatException("Objects are a list: \"- Template: …\"."))
        {
            try
            {
                var entry = LevelEntry.Read(node);
                // AddRange runs the lazy Select here, inside the try, so that faults in the places
                // and in the placing get their line number too.
                placed.AddRange(entry.Places.Select(place => Place(entry, place, ground)));
            }
            catch (Exception fault) when (fault is FormatException or InvalidOperationException)
            {
                throw new FormatException($"Line {node.Start.Line}: {fault.Message}");
            }
        }

        return placed;
    }

    private SerializedLevelObject Place(LevelEntry entry, Vector2 place, GroundLines ground)
    {
        var turn = 0f;
        // Each place is snapped by itself, so a row made with a count follows the ground object by
        // object.
        if (entry.Snap is { } height)
            (place, turn) = ground.Snap(place, height);
        // A turn written in the entry wins over that of the ground, even when it is zero.
        turn = entry.Turn ?? turn;

        var instance = entry.Template.Create().At(place.X, place.Y).Turned(turn);
        instance.Transform.LocalScale = new Vector3(entry.Scale, 1);
        Shape(instance, entry);
        // Only after Shape does the path have its final corners. Coming after the snap, it also
        // keeps an object from standing on itself.
        ground.Add(instance);
        made.Add(instance);
        // The position is read back from the instance because Shape may have moved it. Children
        // are made anew for each place of their parent.
        return new SerializedLevelObject
        {
            templatePath = entry.Template.Name,
            displayName = entry.Template.Name,
            position = (float3)instance.Transform.LocalPosition,
            rotation = (float3)new Vector3(0, 0, turn),
            scale = (float3)instance.Transform.LocalScale,
            componentsWithSerializedSettings = StoredComponents.SerializeComponentValues(instance),
            childObjects = entry.Children is { } children ? PlaceAll(children) : [],
        };
    }

    private void Check(int glims)
    {
        var rooms = All<LevelRect>();
        if (All<StartPoint>() is not [var start] || All<Finish>().Count == 0)
            throw new FormatException("A level has exactly one Start, and a Finish.");
        if (!rooms.Exists(room => room.overlapRect(start.Transform.Position2D)))
            throw new FormatException("The Start lies in no View.");
        // Rooms with the ids main, a and a have two distinct ids among three rooms, which is a
        // fault.
        if (rooms.DistinctBy(room => room.id).Count() < rooms.Count)
            throw new FormatException("Each View but the main one needs an id of its own.");
        // One of the two is shrunk slightly, so that rooms which merely share an edge do not count
        // as overlapping.
        if (rooms.Exists(room => rooms.Exists(other => other != room && other.WorldRect.Grown(-0.001f).Overlaps(room.WorldRect))))
            throw new FormatException("Two Views overlap.");
        // Sorted ids must match their position plus one, so 1, 3 and 1, 1 both fail, while a level
        // without checkpoints passes.
        if (All<EnergyBarrier>().OrderBy(barrier => barrier.id).Where((barrier, index) => barrier.id != index + 1).Any())
            throw new FormatException("Checkpoints are numbered id=1, id=2 and so on.");
        if (All<Glim>().Count != glims)
            throw new FormatException($"It places {All<Glim>().Count} glims, but the level table says {glims}.");
    }

    private List<T> All<T>() where T : class =>
        [.. made.SelectMany(instance => instance.GetComponentsInChildren<T>(includeInactive: true))];
}
