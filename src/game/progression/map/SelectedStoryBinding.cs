namespace Glimhop.Progression;

/// <summary>Publishes the selected target while it is a story.</summary>
public sealed class SelectedStoryBinding : BindingToBinding<TargetInfo, StoryInfo>
{
    protected override StoryInfo? GetData(TargetInfo source) => source as StoryInfo;
}
