namespace Glimhop.Progression;

/// <summary>Shows the words of the current tutorial.</summary>
public sealed class TutorialText : UIText<TutorialManager>
{
    protected override string? GetText(TutorialManager tutorialManager) => tutorialManager.tutorialText;
}
