namespace Glimhop.Data;

/// <summary>A booster of a level. The save file carries these along; the game makes none.</summary>
public sealed class SerializedLevelBooster
{
    public enum BoosterType
    {
        SLOWMO = 0,
        CHECKPOINT = 1,
        OTHERBOOSTER = 2,
    }

    public BoosterType type;
    public bool isOn;
}
