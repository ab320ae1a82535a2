namespace Glimhop.Economy;

/// <summary>The roster: one character per table row, the one selected for play, and the clock of their feeding.</summary>
public sealed partial class CharacterManager : SingletonInitializationBehaviour<CharacterManager>, IUpdate
{
    /// <summary>The lowest level that the developer page may set.</summary>
    public const int lowestCharacterLevel = -1;

    /// <summary>The highest level that the developer page may set.</summary>
    public const int highestCharacterLevel = 15;

    /// <summary>The scene lists the characters that have looks; the table completes the list.</summary>
    public List<Character> characters = [];

    private Configuration configuration = null!;
    private CharacterProfile characterProfile = null!;
    private AssetPackLoader assetPackLoader = null!;
    private GameTracker gameTracker = null!;
    private Localizer localizer = null!;
    private List<Character>? unlockedCache;

    public List<Character> unlockedCharacters => unlockedCache ??= characters.FindAll(character => character.IsUnlocked);

    /// <summary>Always an unlocked character once the manager has started.</summary>
    public Character SelectedCharacter
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            characterProfile.setSelectedCharacter(value.Id);
            LoadSelectedCharacterAssetPack();
            SetChanged();
        }
    } = null!;

    public Character? GetCharacter(int id) => characters.Find(character => character.Id == id);

    /// <summary>The id that the character screen opens on: whoever has news, or else the selected one.</summary>
    public int DeterminedCharacterToView() => (
        unlockedCharacters.Find(character => character.CanLevelUp)
        ?? unlockedCharacters.Find(character => characterProfile.IsNewAndUnvisited(character.Id))
        ?? SelectedCharacter).Id;

    public void SetAllCharactersVisited()
    {
        foreach (var character in unlockedCharacters)
            characterProfile.SetNewVisitedFlag(character.Id);
    }

    public void LoadSelectedCharacterAssetPack()
    {
        if (SelectedCharacter is { assetPack: { Length: > 0 } pack })
            StartRoutine(assetPackLoader.LoadVariantBundle(pack));
    }

    public void OnUpdate()
    {
        foreach (var character in characters)
            character.UpdateFeededGlims();
    }

    /// <summary>A character that goes to feed hands over to the first other one that can play, if there is one.</summary>
    internal void MoveSelectionOff(Character feeding)
    {
        var standIn = characters.Find(other => other != feeding && other.CharacterLevel > Character.UnhatchedLevel);
        if (SelectedCharacter == feeding && standIn is not null)
            SelectedCharacter = standIn;
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out configuration),
            GetService(out characterProfile),
            GetService(out assetPackLoader),
            WaitForService<GlobalGlimProfile>(),
            GetService(out gameTracker),
            GetService(out localizer));

        configuration.characterConfigurations.ForEach(Enrol);

        var saved = GetCharacter(characterProfile.getSelectedCharacterId());
        SelectedCharacter = saved is { IsUnlocked: true } ? saved : characters.Find(character => character.IsUnlocked) ?? Hatch(characters[0]);
    }

    /// <summary>Only a damaged table unlocks nobody; play then needs someone all the same.</summary>
    private Character Hatch(Character first)
    {
        Log.Error($"The character table unlocks no character, so character {first.Id} is unlocked.");
        first.UnlockCharacter();
        first.CharacterLevel = Character.UnhatchedLevel + 1;
        return first;
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!HasChanged(characterProfile))
            return;

        unlockedCache = null;
        SetChanged();
    }

    private void Enrol(CharacterConfigEntry row)
    {
        if (GetCharacter(row.id) is not { } character)
            characters.Add(character = new Character(row.id));

        character.config = row;
        character.localizer = localizer;
        character.Unlocked += () => gameTracker.TrackCharUnlocked(character);
        character.OnLevelUpTriggered += () => gameTracker.TrackCharUpgraded(character);

        if (row.initiallyUnlocked && !character.IsUnlocked)
        {
            character.UnlockCharacter();
            character.CharacterLevel = Character.UnhatchedLevel + 1;
            characterProfile.SetNewVisitedFlag(row.id);
        }

        character.RefreshSpeedUpCosts();
    }
}
