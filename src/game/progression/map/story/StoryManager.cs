namespace Glimhop.Progression;

/// <summary>Knows which story was clicked last, and the view of each story.</summary>
public sealed class StoryManager : SingletonInitializationBehaviour<StoryManager>
{
    /// <summary>Each is named like its story's target.</summary>
    public List<Template> storyTemplates = [];

    public StoryInfo? story { get; set; }

    public Template? GetStoryTemplate() => story is null ? null : storyTemplates.Find(template => template.Name == story.name);
}
