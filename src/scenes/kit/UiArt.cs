/*
 * Holds the path of each widget picture, so that callers pass a constant or a tone and no path
 * text of their own. Fixed shapes are constants, while buttons have a picture for each tone, whose
 * path is built on demand.
 */
namespace Glimhop.Scenes;

/// <summary>The names of the pictures that widgets are made of. The plain shapes are white, to be tinted.</summary>
public static class UiArt
{
    public const string Backdrop = "ui/backdrop";
    public const string Badge = "ui/badge";
    public const string Card = "ui/card";
    public const string Circle = "ui/circle";
    public const string Dock = "ui/dock";
    public const string Fade = "ui/fade";
    public const string Frame = "ui/frame";
    public const string Glow = "ui/glow";
    public const string Knob = "ui/knob";
    public const string Panel = "ui/panel";
    public const string Pill = "ui/pill";
    public const string Plate = "ui/plate";
    public const string Rays = "ui/rays";
    public const string Ribbon = "ui/ribbon";
    public const string Ring = "ui/ring";
    public const string Rounded = "ui/rounded";
    public const string Shadow = "ui/shadow";
    public const string Switch = "ui/switch";
    public const string Track = "ui/track";
    public const string TrackFill = "ui/track_fill";

    /// <summary>
    /// The tone's own name ends the path, in lower case: Tone.Plum gives "ui/button_plum". Renaming
    /// a tone therefore also changes which picture is asked for, here and in Round.
    /// </summary>
    public static string Button(Tone tone) => $"ui/button_{tone}".ToLowerInvariant();

    public static string Round(Tone tone) => $"ui/round_{tone}".ToLowerInvariant();
}
