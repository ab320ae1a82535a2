namespace Glimhop.Levels;

/// <summary>A glim pickup in a level.</summary>
public sealed class Glim : LevelStateListeningInitializationBehaviour
{
    public int GlimCount = 1;
}
