namespace Glimhop.Progression;

/// <summary>Decides which short explanation the current screen needs, and holds it until it is dismissed or replaced.</summary>
public sealed partial class TutorialManager : SingletonInitializationBehaviour<TutorialManager>
{
    public const string Hatching = "CharScreen1";
    public const string LevellingUp = "CharScreen2";
    public const string Puzzles = "PuzzleScreen1";
    public const string FirstCrown = "FirstCrownChallengeUnlock";

    private CharacterManager characterManager = null!;
    private Localizer localizer = null!;
    private TipManager tipManager = null!;

    /// <summary>The id of the tutorial that is shown, if any.</summary>
    public string? tutorial { get; private set; }

    public string? tutorialText { get; private set; }

    public void CheckTutorials()
    {
        // The layers belong to the scene, which this manager outlives.
        var screen = GetService<LayerManager>()?.GetLayerState(Layers.Screens);

        // The two about characters come back, dismissed or not, until the player has done what they say.
        if (screen == Screens.Character && !HasPlayerHatchedFirstCharacter())
            ShowTutorial(Hatching, "LC_CharScreenTutorial1", addAsTip: false);
        else if (screen == Screens.Character && !HasPlayerLeveledFirstCharacter())
            ShowTutorial(LevellingUp, "LC_CharScreenTutorial2", addAsTip: true);
        else if (screen == Screens.Puzzle && !IsCompleted(Puzzles))
            ShowTutorial(Puzzles, "LC_PuzzleTutorial", addAsTip: true);
        else if (screen == Screens.Win && !IsCompleted(FirstCrown))
            ShowTutorial(FirstCrown, "LC_CrownChallengeTutorial", addAsTip: false);
    }

    public void ShowTutorial(string tutorialId, string locaId, bool addAsTip)
    {
        (tutorial, tutorialText) = (tutorialId, localizer.Text(locaId));
        if (addAsTip)
            tipManager.AddNewTip(locaId, showAsNew: false);
        SetChanged();
    }

    public bool IsCompleted(string tutorial) => TutorialProfile.instance.completedTutorials.ContainsKey(tutorial);

    public void CompleteTutorial()
    {
        if (!string.IsNullOrEmpty(tutorial))
            CompleteTutorial(tutorial);
    }

    public void CompleteTutorial(string tutorialId)
    {
        TutorialProfile.instance.completedTutorials[tutorialId] = true;
        (tutorial, tutorialText) = (null, null);
        SetChanged();
    }

    /// <summary>The character that the player starts with does not count.</summary>
    public bool HasPlayerHatchedFirstCharacter() => characterManager.characters.Count(one => one.CharacterLevel > 0) > 1;

    public bool HasPlayerLeveledFirstCharacter() => characterManager.characters.Exists(one => one.CharacterLevel > 1);

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out characterManager), GetService(out localizer), GetService(out tipManager));
}
