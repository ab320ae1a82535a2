/*
 * Reads one entry of a level source into settings that LevelCompiler then applies to the objects
 * it makes. Read finds the template and passes the body to ReadMap or ReadLine, and both hand each
 * setting to Set, which parses it by name. Words without a name go to the setting that suits the
 * template. Places is worked out only when asked for, when points and count are both known, since
 * they may be written in either order.
 */
using Glimhop.Levels;
using Glimhop.Scenes;
using YamlDotNet.RepresentationModel;

namespace Glimhop.Bake;

/// <summary>One item of a level source: "Template: points name=value …" on a line, or the same as a map of names.</summary>
public sealed class LevelEntry
{
    /// <summary>
    /// An entry that gives no points is still placed once, at the origin.
    /// </summary>
    private Vector2[] points = [Vector2.Zero];
    private int? count;

    private LevelEntry(Template template) => Template = template;

    public Template Template { get; }
    public string? Path { get; private set; }
    public Rect? Area { get; private set; }
    public float? Turn { get; private set; }
    public Vector2 Scale { get; private set; } = Vector2.One;

    /// <summary>The height over the nearest ground at which the object is to stand.</summary>
    public float? Snap { get; private set; }

    /// <summary>
    /// Names that Set does not know end up here in written order and are not checked until
    /// LevelCompiler sets them on the object.
    /// </summary>
    public List<(string Name, string Value)> Fields { get; } = [];
    /// <summary>
    /// Stays unread, because the children are placed afresh for each place of this entry.
    /// </summary>
    public YamlNode? Children { get; private set; }

    /// <summary>Each point; or, with a count, a row between two points or an arc through three.</summary>
    public IEnumerable<Vector2> Places => (count, points) switch
    {
        (null, _) => points,
        ( > 1, [var from, var to]) => Spread(share => Vector2.Lerp(from, to, share)),
        ( > 2, [var from, var via, var to]) =>
            Spread(share => Vector2.Lerp(from, to, share) + (via - (from + to) / 2) * 4 * share * (1 - share)),
        _ => throw new FormatException("A count spreads several objects between two points, or through three."),
    };

    /// <summary>What the words without a name mean.</summary>
    private string MainSetting => Template.Specimen.GetComponent<LevelRect>() is not null ? "area"
        : Template.Specimen.GetComponentInChildren<Levels.Path>(includeInactive: true) is { nodes: [] } ? "path"
        : "at";

    public static LevelEntry Read(YamlNode node)
    {
        if (node is not YamlMappingNode { Children: [var (name, body)] })
            throw new FormatException("An object is written \"- Template: …\", with its settings indented further.");

        var entry = new LevelEntry(LevelTemplates.Find(name.ToString()) ?? throw new FormatException(
            $"There is no template {name}. There are: {string.Join(", ", LevelTemplates.All)}."));
        if (body is YamlMappingNode settings)
            entry.ReadMap(settings);
        else
            entry.ReadLine(TextOf(body));

        // Can be checked only now, since the path may come from unnamed words or from a setting
        // anywhere in the entry.
        return entry is { MainSetting: "path", Path: null } ? throw new FormatException($"{name} needs a path.") : entry;
    }

    private static string TextOf(YamlNode node) =>
        (node as YamlScalarNode)?.Value ?? throw new FormatException("Only \"with\" takes a list.");

    /// <summary>
    /// Both ends are included: a count of 5 gives the shares 0, 0.25, 0.5, 0.75 and 1. Places lets
    /// no count below 2 through, so the divisor is never zero. For an arc from 0,0 through 5,4 to
    /// 10,0, the share 0.25 gives 2.5,0 plus 0,4 times 0.75, which is 2.5,3, and the share 0.5 hits
    /// the middle point itself.
    /// </summary>
    private IEnumerable<Vector2> Spread(Func<float, Vector2> along) =>
        Enumerable.Range(0, count!.Value).Select(i => along(i / (count.Value - 1f)));

    private void ReadMap(YamlMappingNode settings)
    {
        foreach (var (name, value) in settings.Children)
        {
            if (name.ToString() == "with")
                Children = value;
            else
                Set(name.ToString(), TextOf(value));
        }
    }

    private void ReadLine(string line)
    {
        var words = LevelText.Words(line).ToLookup(word => word.Contains('='));
        // The unnamed words are joined even if settings stand between them. They are set first, so
        // the same setting written by name replaces them.
        if (words[false].Any())
            Set(MainSetting, string.Join(' ', words[false]));
        // Only the first equals sign divides, so a value may contain others: a=b=c sets a to
        // "b=c".
        foreach (var setting in words[true].Select(word => word.Split('=', 2)))
            Set(setting[0], setting[1]);
    }

    private void Set(string name, string value)
    {
        switch (name)
        {
            case "at": points = LevelText.Points(value); break;
            case "count": count = LevelText.Whole(value); break;
            case "path": Path = value; break;
            case "area": Area = LevelText.Area(value); break;
            case "turn": Turn = LevelText.Number(value); break;
            // A single number scales both axes alike, so 2 means 2,2.
            case "scale": Scale = value.Contains(',') ? LevelText.Point(value) : new Vector2(LevelText.Number(value)); break;
            case "snap": Snap = LevelText.Number(value); break;
            default: Fields.Add((name, value)); break;
        }
    }
}
