namespace Glimhop.Levels;

/// <summary>A numbered checkpoint.</summary>
public sealed class EnergyBarrier : LevelStateListeningInitializationBehaviour
{
    public int id = 1;
}
