using System.Text.Json;

namespace Glimhop.Engine;

/// <summary>A named package of baked pictures and of templates. Variants ("base.variant") hold the same names.</summary>
public sealed class AssetPack
{
    /// <summary>Where the packs lie, below the streaming-assets folder.</summary>
    public const string Folder = "Project/AssetPacks";

    static readonly List<AssetPack> LoadedPacks = [];
    static readonly Dictionary<string, Func<string, Template?>> TemplateSources = [];

    readonly Dictionary<string, Sprite> sprites;

    static AssetPack() => ClassState.OnReset(() =>
    {
        LoadedPacks.Clear();
        TemplateSources.Clear();
    });

    AssetPack(string name, Dictionary<string, Sprite> sprites) => (Name, this.sprites) = (name, sprites);

    public static IReadOnlyList<AssetPack> Loaded => LoadedPacks;

    public string Name { get; }
    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    /// <summary>Templates are code, so the game names each pack's at start-up. A pack may hold nothing else.</summary>
    public static void DefineTemplates(string packName, Func<string, Template?> findByName) =>
        TemplateSources[packName] = findByName;

    /// <summary>Loads the pack file at a path and offers its pictures to <see cref="Art"/>. Null if it is unreadable.</summary>
    public static AssetPack? Load(string path)
    {
        var pack = Read(path);
        if (pack is not null)
            LoadedPacks.Add(pack);
        return pack;
    }

    /// <summary>What was taken from the pack stays usable.</summary>
    public void Unload() => LoadedPacks.Remove(this);

    public Sprite? FindSprite(string name) => sprites.GetValueOrDefault(name);

    public Template? FindTemplate(string name) => TemplateSources.GetValueOrDefault(Name)?.Invoke(name);

    public static string PathOf(string packName) => StreamingAssets.PathOf($"{Folder}/{packName}");

    internal static AssetPack? Read(string path)
    {
        var name = Path.GetFileName(path);
        if (StreamingAssets.Read(path) is not { } bytes)
        {
            // A pack of templates alone has no file; every other pack ships with one, and a player must hear it is gone.
            bool hasTemplates = TemplateSources.ContainsKey(name);
            if (!hasTemplates || App.Host.Files.Exists(StreamingAssets.PathOf(path)))
            {
                Log.Error($"The asset pack \"{name}\" is missing or cannot be read.");
                DamagedFiles.Report(name);
            }
            return hasTemplates ? new AssetPack(name, []) : null;
        }

        try
        {
            return new AssetPack(name, SpritesOf(PackIndex.FromBytes(bytes), Path.GetDirectoryName(path)!));
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Error($"The asset pack \"{name}\" is damaged: {fault.Message}");
            DamagedFiles.Report(name);
            return null;
        }
    }

    static Dictionary<string, Sprite> SpritesOf(PackIndex index, string folder)
    {
        var textures = Array.ConvertAll(index.Sheets,
            sheet => new FileTexture(Path.Combine(folder, sheet.File), sheet.Width, sheet.Height) { Repeats = sheet.Repeats });

        return index.Pictures.ToDictionary(picture => picture.Name, picture =>
        {
            var images = Array.ConvertAll(picture.Images,
                at => new SpriteImage(textures[at.Sheet], at.X, at.Y, at.Width, at.Height, at.Stretches));
            return new Sprite(picture.Name, new Vector2(picture.Width, picture.Height), images)
            {
                Pivot = new Vector2(picture.Pivot),
                Border = new Vector4(picture.Border),
            };
        });
    }
}
