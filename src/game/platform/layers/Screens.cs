/*
 * Supplies the state names as constants, each equal to its member's name, so that a misspelt
 * member fails to compile.
 */
namespace Glimhop.Platform;

/// <summary>The states of <see cref="Layers.Screens"/>: what fills the screen.</summary>
public static class Screens
{
    public const string Map = "Map";
    public const string Puzzle = "Puzzle";
    public const string PuzzleDetail = "PuzzleDetail";
    public const string Tips = "Tips";
    public const string Character = "Character";
    /// <summary>
    /// Windows.Options has the same text; only the layer tells them apart.
    /// </summary>
    public const string Options = "Options";

    public const string Start = "Start";
    public const string TapToStart = "TapToStart";
    public const string Pause = "Pause";
    public const string Death = "Death";
    public const string Win = "Win";
}
