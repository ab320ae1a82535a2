/*
 * Builds the character page, the dock button that leads to it, and the templates for its contents.
 * Build makes the page with two empty containers and hands them, with the View and Shortcut
 * templates, to a CharactersViewCreator, which fills them later. A view slides in and out as the
 * content layer changes state, and holds the level-up machine over the character card. Views and
 * shortcuts carry a CharacterRootBinding, on which the state conditions inside them depend, while
 * the page itself is bound to the selected character.
 */
using static Glimhop.Economy.InstantiateCharacterModel;

using static Glimhop.Scenes.CharacterStates;

namespace Glimhop.Scenes;

/// <summary>The page on which characters are chosen, fed and levelled up: one at a time, over a row of them all.</summary>
public static class CharacterScreen
{
    const float ShortcutSize = 120;

    public static SceneObject DockButton() => MenuDock.Button(Icons.Character, "LC_Characters",
        Ui.GoesTo(Screens.Character), Ui.When<CharacterManagerNotification>(Ui.Badge()));

    public static SceneObject Build()
    {
        SceneObject views = Ui.Group("Views"), shortcuts = Ui.Row().Named("Shortcuts");
        // Page lays these parts over its own backdrop and under its ribbon and back button, so the
        // machine backdrop hides the usual one.
        SceneObject page = Ui.Page(Screens.Character, "LC_Characters",
            new SelectedCharacterBinding(),
            new CharacterViewManager(),
            Ui.Background("machine/backdrop"),
            views,
            shortcuts.Pinned(Pin.BottomRight, -40, Ui.Gap));
        // Page makes the back button itself, so it has to be looked up afterwards. The content
        // starts inactive, hence includeInactive. Single throws unless there is exactly one
        // LayerButton, so another one among the parts above would break the page.
        LayerButton back = page.GetComponentsInChildren<LayerButton>(includeInactive: true).Single();
        back.SceneObject.With(new SetCharactersViewedButton());
        return page.With(new CharactersViewCreator
        {
            characterViewTemplate = new Template(View),
            characterViewParent = views,
            characterShortcutTemplate = new Template(Shortcut),
            characterShortcutParent = shortcuts,
        });
    }

    static SceneObject View()
    {
        var direction = new SetlayerVisibilityDirectionAnimation
        {
            leftController = Transitions.SlideLeft,
            rightController = Transitions.SlideRight,
        };
        LayerVisibility whileViewed = Ui.InState(Layers.CharacterScreenContent, LayerVisibility.autoState);
        // Both ways wait for the direction component, which holds the left and right slides,
        // before a view starts to move.
        whileViewed.servicesToWaitForBeforeEmerging = whileViewed.servicesToWaitForBeforeVanishing = [new(direction, true)];
        whileViewed.skipInitialEmergeAnimation = true;

        // One config must serve both as a component of the view and as the argument of Build,
        // which stores the feeding animator in it.
        var machine = new LevelUpMachineConfig { feedAnimationOffset = 1 };
        return Ui.Animated(whileViewed, Transitions.SlideLeft, Transitions.SlideRight,
                [machine, LevelUpMachine.Build(machine).At(0, 148), CharacterCard.Build().At(0, -304)])
            .With(new CharacterRootBinding(), direction);
    }

    /// <summary>
    /// Later parts lie over earlier ones, so the gold plate of the shown character covers the plain
    /// one. SwapCharacterButton exists only in the unlocked branch, which leaves a locked shortcut
    /// without an action.
    /// </summary>
    static SceneObject Shortcut() => Ui.Box(ShortcutSize, ShortcutSize, new CharacterRootBinding(),
        Ui.Unless<IsCharacterUnlockedVisibility>(
            Ui.Background(UiArt.Plate).Tinted(Palette.SoftInk),
            CharacterModels.Picture("locked"),
            Ui.Icon(Icons.Lock, 44).Pinned(Pin.BottomRight, 8, -4)),
        Ui.When<IsCharacterUnlockedVisibility>(Ui.Tappable(ShortcutSize, ShortcutSize, new SwapCharacterButton(),
            Ui.Background(UiArt.Plate),
            Ui.When<IsCharacterShownInCharacterScreenVisibility>(Ui.Background(UiArt.Plate).Tinted(Palette.Gold)),
            WhenEgg(CharacterModels.Picture("egg")),
            WhenHatched(CharacterModels.Of(ModelTypeEnum.SelectionShortcut, ShortcutSize).At(0, 6)),
            Ui.When<IsCharacterSelectedVisibility>(Ui.Icon(Icons.Done, 44).Pinned(Pin.BottomRight, 8, -4)),
            WhenFeeding(Ui.Icon(Icons.Clock, 44).Pinned(Pin.BottomRight, 8, -4)),
            WhenReady(Ui.Badge())).Sounding(AudioIds.PageTurn)));
}
