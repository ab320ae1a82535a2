namespace Glimhop.Progression;

/// <summary>Shows its children while a tutorial is shown.</summary>
public sealed class TutorialVisibility : Visibility
{
    /// <summary>The ids that count, or all when empty. It keeps a tutorial left open from following to other screens.</summary>
    public string[] onlyFor = [];

    private TutorialManager tutorialManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tutorialManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(tutorialManager.tutorial is { Length: > 0 } shown && (onlyFor.Length == 0 || onlyFor.Contains(shown)));
    }
}
