namespace Glimhop.Progression;

/// <summary>Marks the story as read and moves the selection on. Closing the window is another button's job.</summary>
public sealed class CloseStoryButton : QmButton
{
    private const float NextTargetDelay = 0.5f;

    private IBinding<StoryInfo> storyBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out storyBinding));

    protected override void OnClicked()
    {
        if (storyBinding.Data is not { } story)
            return;

        story.SetDone();
        LevelPackages.instance.SelectedLevelPackage?.SelectNextLevel(triggerNextTargetButton: false, NextTargetDelay);
    }
}
