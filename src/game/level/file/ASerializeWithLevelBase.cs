namespace Glimhop.Levels;

/// <summary>The base of stored components that may occur more than once on one object.</summary>
public abstract class ASerializeWithLevelBase : LevelStateListeningInitializationBehaviour
{
    /// <summary>Appended to the component's key in the level file, to tell such twins apart.</summary>
    public string optPostFix = "";

    /// <summary>For an editor; play does not read it.</summary>
    public bool autoSaveOnDeselectInInspector;
}
