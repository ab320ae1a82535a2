namespace Glimhop.Bake;

/// <summary>One resolution of a picture, as a PNG.</summary>
sealed record BakedImage(string Name, float Scale, bool IsHalving, int Width, int Height, bool Repeats, byte[] Png)
{
    const int LargestSharedSide = 256;

    // What a level draws; each hero, whom a level and the map show alone; the kit of panels and buttons that every menu
    // draws, the map among them; and the icons, of which a screen shows a few. The rest (story, puzzles, rewards, tips,
    // the machine, the brand) belongs to the screens that show it. With the level's pictures, the hero on the map cost
    // it a page of 2 MB; with the icons, its two large buttons one of 4 MB.
    static readonly string[] LevelFolders = ["objects/", "particles/", "surfaces/"];
    static readonly string[] HeroFolders = ["characters/"];
    static readonly string[] KitFolders = ["map/", "ui/"];
    static readonly string[] IconFolders = ["icons/"];

    public enum Use { Level, Hero, Kit, Icons, Screen }

    /// <summary>
    /// Large and repeating images get a file each, which is read only if it is ever drawn. Small ones share atlas
    /// pages with the others of their octave and their use, so that a screen reads only the pages of what it shows at
    /// the resolution it needs.
    /// </summary>
    public bool SharesAtlas => !Repeats && Math.Max(Width, Height) <= LargestSharedSide;

    /// <summary>The power of two nearest the scale: the images that a screen of one size picks mostly share one.</summary>
    public int Octave => (int)MathF.Round(MathF.Log2(Scale));

    public Use DrawnBy =>
        IsIn(LevelFolders) ? Use.Level
        : IsIn(HeroFolders) ? Use.Hero
        : IsIn(KitFolders) ? Use.Kit
        : IsIn(IconFolders) ? Use.Icons
        : Use.Screen;

    /// <summary>The hero's folder for a hero's picture, so that each hero has pages of its own; otherwise empty.</summary>
    public string Owner => DrawnBy == Use.Hero ? Name[..Name.LastIndexOf('/')] : "";

    bool IsIn(string[] folders) => folders.Any(folder => Name.StartsWith(folder, StringComparison.Ordinal));
}
