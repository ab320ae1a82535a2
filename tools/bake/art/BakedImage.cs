namespace Glimhop.Bake;

/// <summary>One resolution of a picture, as a PNG.</summary>
sealed record BakedImage(string Name, float Scale, int Width, int Height, bool Repeats, byte[] Png)
{
    const int LargestSharedSide = 256;

    // What a level draws; and the kit of panels, buttons and icons that every menu draws, the map among them. The rest
    // (story, puzzles, rewards, tips, the machine, the brand) belongs to the screens that show it.
    static readonly string[] LevelFolders = ["characters/", "objects/", "particles/", "surfaces/"];
    static readonly string[] KitFolders = ["icons/", "map/", "ui/"];

    public enum Use { Level, Kit, Screen }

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
        : IsIn(KitFolders) ? Use.Kit
        : Use.Screen;

    bool IsIn(string[] folders) => folders.Any(folder => Name.StartsWith(folder, StringComparison.Ordinal));
}
