namespace Glimhop.Data;

/// <summary>The tips that the player has been given.</summary>
public sealed class SerializedTips
{
    public List<SerializedTip> tips = [];
}
