namespace Glimhop.Platform;

/// <summary>The categories whose volumes the options set.</summary>
public static class AudioCategoryNames
{
    public const string Music = "Music";

    /// <summary>The parent of <see cref="Character"/>, <see cref="World"/> and <see cref="Interface"/>.</summary>
    public const string Effects = "Effects";

    public const string Character = "Character";
    public const string World = "World";
    public const string Interface = "Interface";
}
