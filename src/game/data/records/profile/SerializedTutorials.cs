namespace Glimhop.Data;

/// <summary>Which tutorials the player has been through, by name.</summary>
public sealed class SerializedTutorials
{
    public Dictionary<string, bool> completedTutorials = [];
}
