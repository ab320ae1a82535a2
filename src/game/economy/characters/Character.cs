namespace Glimhop.Economy;

/// <summary>One playable character: its looks, its table row, and the way to its saved level and feeding.</summary>
public sealed partial class Character(int id) : DependencyObject
{
    public const int StarterId = 1;
    public const int skillLevelDivisor = 5;

    /// <summary>Unlocked, but not playable before its first level-up.</summary>
    public const int UnhatchedLevel = 0;

    /// <summary>The pack variant ("base.variant") to load while the character is selected, if it has one.</summary>
    public string assetPack = "";

    public Template? selectionShortcutTemplate;
    public Template? skillTemplate;
    public Template? selectedLevelNodeTemplate;
    public Template? selectedTemplate;
    public Template? stickyTemplate;
    public Template? winTemplate;
    public Template? failTemplate;
    public Template? sleepingTemplate;
    public Template? skillMoveTemplate;
    public Template? inProgressTemplate;
    public Template? frozenIdleTemplate;
    public Template? frozenInProgressTemplate;

    /// <summary>Absent for a character that the table does not list; it then has no level steps.</summary>
    public CharacterConfigEntry? config;

    public event Action? Unlocked;

    public int Id { get; } = id;

    /// <summary>In the current language.</summary>
    public string name => localizer?.Text($"LC_Char{Id}Name") ?? "";

    public Localizer? localizer
    {
        get;
        set
        {
            field = value;
            SetChanged();
        }
    }

    public int CharacterLevel
    {
        get => Progress.GetCharacterLevel(Id);
        set
        {
            if (value == CharacterLevel)
                return;

            Progress.SetCharacterLevel(Id, value);
            SetChanged();
        }
    }

    public int SkillLevel => CharacterLevel / skillLevelDivisor;

    public bool IsUnlocked => Progress.isCharacterUnlocked(Id);

    public bool MayLevelUp => IsUnlocked && CharacterLevel < config?.levelInfo.Count;

    public int premiumUsedForLevelUpgradeCount
    {
        get => Progress.GetCharacterPremiumUsedForLevelUpgradeCount(Id);
        set
        {
            Progress.SetCharacterPremiumUsedForLevelUpgradeCount(Id, value);
            SetChanged();
        }
    }

    private static CharacterProfile Progress => CharacterProfile.instance;

    /// <summary>A character that is already unlocked keeps its level.</summary>
    public void UnlockCharacter()
    {
        if (IsUnlocked)
        {
            Progress.SetChanged();
        }
        else
        {
            Progress.unlockCharacter(Id);
            Unlocked?.Invoke();
        }

        SetChanged();
    }
}
