namespace Glimhop.Scenes;

/// <summary>A button's colour says what it does.</summary>
public enum Tone
{
    /// <summary>The one main action of a screen.</summary>
    Green,

    /// <summary>Any other action.</summary>
    Blue,

    /// <summary>It costs or gives something.</summary>
    Gold,

    /// <summary>It closes, goes back or opens a menu.</summary>
    Plum,

    /// <summary>It cannot be used now.</summary>
    Grey,
}
