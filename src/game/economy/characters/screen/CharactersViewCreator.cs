/*
 * Builds the character screen's content from two templates, first in the Sync step of loading and
 * later whenever the manager's unlocked characters differ from those that have views. Rebuild does
 * the work for both parents: it clears the old children and binds one new object to each
 * character.
 */
namespace Glimhop.Economy;

/// <summary>The loading step that gives each unlocked character a view, and each character a shortcut.</summary>
public sealed class CharactersViewCreator : AVantrelLoadingManagerSyncIniBehaviour
{
    private const float Depth = -100;

    public required Template characterViewTemplate;
    public required SceneObject characterViewParent;
    public required Template characterShortcutTemplate;
    public required SceneObject characterShortcutParent;

    private CharacterManager characterManager = null!;
    private bool shortcutsBuilt;

    // Kept here, since the views' bindings are empty while the screen is closed.
    private List<Character> charactersWithViews = [];

    public void BuildCharacterViews()
    {
        charactersWithViews = characterManager.unlockedCharacters;
        Rebuild(characterViewParent, characterViewTemplate, charactersWithViews);
        // Shortcuts cover locked characters too, so an unlock calls for new views but not for new
        // shortcuts.
        if (!shortcutsBuilt)
            Rebuild(characterShortcutParent, characterShortcutTemplate, characterManager.characters);
        shortcutsBuilt = true;
    }

    protected override IEnumerable StartupEx()
    {
        // Fetched in a step of its own, so the manager is set before the base startup begins;
        // BuildCharacterViews relies on it.
        yield return GetService(out characterManager);
        yield return base.StartupEx();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // Compares members and order, so manager changes such as a new selection leave the views
        // standing.
        if (HasChanged(characterManager) && !charactersWithViews.SequenceEqual(characterManager.unlockedCharacters))
            BuildCharacterViews();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        BuildCharacterViews();
        yield return null;
    }

    private static void Rebuild(SceneObject parent, Template template, List<Character> characters)
    {
        // Loops over a copy, because destroying a child changes the collection being walked.
        foreach (var child in parent.Children.ToArray())
            SceneObjectHelper.DestroyImmediate(child);

        foreach (var character in characters)
        {
            // The view's components must not start before its binding holds the character.
            using var startupLock = Initializer.Lock();
            // ViewCharacter sets the layer to this same name, so both must come from ViewNameOf.
            var name = CharacterViewManager.ViewNameOf(character.Id);
            var view = SceneObjectHelper.Instantiate(template, parent.Transform, name: name);
            view.Transform.LocalPosition = view.Transform.LocalPosition with { Z = Depth };
            view.RequireComponent<CharacterRootBinding>().SetImmediate(character);
        }
    }
}
