namespace Glimhop.Levels;

/// <summary>Tells an editor how to treat the stored members of its object. It does nothing in play.</summary>
public sealed class SerializedAttributeExplorer : Component
{
    public bool autoSaveOnDeselectInInspector;
}
