namespace Glimhop.Levels;

/// <summary>One placed object while it is built: its template's name, its record, and what was made of them.</summary>
public sealed record InstantiatedTemplate(string templateName, SerializedLevelObject slp, SerializedLevelObject? editorSlp)
{
    public SceneObject? instance;
}
