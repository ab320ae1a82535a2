namespace Glimhop.Scenes;

/// <summary>The tips that the game gives, when it gives them, and the page that lists them.</summary>
public static class Tips
{
    const float CardWidth = 656;

    /// <summary>When a tip is given: from the start, or with some progress.</summary>
    enum Due
    {
        Start,
        FirstPuzzle,
        SecondCharacter,
        DeepWood,
        Caves,
        Sky,
    }

    // The list shows the newest on top, so of tips that are due together the one to read first comes last.
    static readonly (Due Due, string Id, string Art)[] All =
    [
        (Due.Start, "LC_TipGlims", Icons.Glim),
        (Due.Start, "LC_TipCheckpoint", "objects/checkpoint_on"),
        (Due.Start, "LC_TipLethal", "objects/saw"),
        (Due.Start, "LC_TipBouncy", "tips/bouncy"),
        (Due.Start, "LC_TipSlide", "tips/slide"),
        (Due.Start, "LC_TipSticky", "tips/sticky"),
        (Due.Start, "LC_TipSlopes", "tips/slope"),
        (Due.FirstPuzzle, "LC_TipTreasure", "objects/pickup_tile"),
        (Due.SecondCharacter, "LC_TipFeeding", "characters/lulu/egg"),
        (Due.DeepWood, "LC_TipTrophies", Icons.Trophy),
        (Due.DeepWood, "LC_TipSecrets", "objects/secret_hint"),
        (Due.DeepWood, "LC_TipOneWay", "tips/one_way"),
        (Due.DeepWood, "LC_TipBarrel", "objects/barrel"),
        (Due.Caves, "LC_TipRotors", "objects/rotor_hub"),
        (Due.Caves, "LC_TipVanishing", "objects/vanish_rotations"),
        (Due.Caves, "LC_TipSwitches", "objects/lever_on"),
        (Due.Caves, "LC_TipKeys", "objects/key"),
        (Due.Sky, "LC_TipDrone", "objects/drone"),
        (Due.Sky, "LC_TipSpecialAttack", "objects/attack_blast"),
        (Due.Sky, "LC_TipForceField", "tips/force_field"),
    ];

    static readonly Dictionary<string, string> ArtById = All.ToDictionary(tip => tip.Id, tip => tip.Art);

    public static SceneObject Services()
    {
        // A requirement repeats its tips at each level won while it holds, so the loading screen favours the current region.
        Dictionary<Due, AProTipRequirement> requirements = new()
        {
            [Due.FirstPuzzle] = new PuzzleTileUnlockedProTipRequirement(),
            [Due.SecondCharacter] = new CharacterUnlockedProTipRequirement(),
            [Due.DeepWood] = new LevelUnlockedProTipRequirement { minLevel = 4, maxLevel = 8 },
            [Due.Caves] = new LevelUnlockedProTipRequirement { minLevel = 9, maxLevel = 16 },
            [Due.Sky] = new LevelUnlockedProTipRequirement { minLevel = 17, maxLevel = 24 },
        };
        return new SceneObject("Tips",
        [
            new TipsProfile(),
            new TipManager(),
            new ProTipManager { proTips = [.. All.Select(tip => new ProTip(tip.Id, requirements.GetValueOrDefault(tip.Due)))] },
            .. requirements.Values,
        ]);
    }

    public static SceneObject DockButton() =>
        MenuDock.Button(Icons.Tips, "LC_Tips", Ui.GoesTo(Screens.Tips), Ui.When<TipNotificationVisibility>(Ui.Badge()));

    /// <summary>Leaving the page, by its button or by the back key, counts as having read it.</summary>
    public static SceneObject Page()
    {
        SceneObject page = Ui.Page(Screens.Tips, "LC_Tips",
            Ui.List(CardWidth + 2 * Ui.Gap, 920,
                Ui.Column(new TipViewContentManager { tipTemplate = new Template(Card) }).Padded(0, 8).Spaced(4)).At(0, -48),
            Ui.When<TipNotificationVisibility>(
                Ui.Button("LC_TipsMarkRead", new SetAllTipsReadButton(), new BackButton()).Pinned(Pin.BottomRight, -24, 20)));
        page.GetComponentInChildren<LayerButton>(includeInactive: true)?.SceneObject.With(new SetAllTipsReadButton());
        return page;
    }

    /// <summary>The card on the loading screen.</summary>
    public static SceneObject ProTip() => Ui.Box(600, 208, Ui.Image(UiArt.Panel),
        Ui.Icon(Icons.Tips, 88).Pinned(Pin.Top, 0, 52),
        Ui.Label(new ProTipLocalizedText()).Sized(536, 136).At(0, -4)).Named("ProTip");

    static SceneObject Card() => Ui.Box(CardWidth, 168, new TipRootBinding(), Ui.Image(UiArt.Panel),
        Ui.Icon("puzzles/slot", 120).Pinned(Pin.Left, 24, 4)
            .With(Ui.Picture(Icons.Tips, 104, 104, new TipImageSetter(ArtById))),
        Ui.Label(new SetTipText()).Sized(452, 120).LeftAligned().Pinned(Pin.Left, 160, 4),
        Ui.When<TipNotificationVisibility>(Ui.When<IsNotificationNewVisibility>(Ui.Badge()))).Named("Tip");
}
