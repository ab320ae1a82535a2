namespace Glimhop.Scenes;

/// <summary>What lies over what in a level.</summary>
public static class DrawOrder
{
    public const int Background = -100;

    /// <summary>Things that stand in the ground, which hides their feet.</summary>
    public const int Props = -10;

    public const int Ground = 0;
    public const int Surfaces = 5;
    public const int Objects = 10;
    public const int Character = 20;
    public const int OverCharacter = 30;
    public const int Effects = 40;
    public const int Cover = 50;
}
