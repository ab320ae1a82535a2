/*
 * Loads the reward table at startup and grants rewards through CollectReward. That call changes a
 * wallet, a character or a puzzle according to the class of the config row, records the reward as
 * selected, and opens the reward window last, so that views reading SelectedReward and
 * selectedRewardType find them already set. The services used for this are resolved in StartupEx,
 * which has to finish before a reward is granted.
 */
namespace Glimhop.Economy;

/// <summary>The one place where rewards are granted. Every grant opens the reward window on what was given.</summary>
public sealed partial class RewardManager : SingletonInitializationBehaviour<RewardManager>
{
    public List<RewardViewTemplate> rewardViewTemplates = [];
    public List<RewardViewTemplate> rewardInfoViewTemplates = [];

    private IBinding<LevelInfo> selectedLevelInfoBinding = null!;
    private PuzzleManager puzzleManager = null!;
    private CharacterManager characterManager = null!;
    private CoinProfile coinProfile = null!;
    private GlobalGlimProfile glimProfile = null!;
    private Configuration configuration = null!;
    private EnergyManager energyManager = null!;

    public event Action<Reward>? OnIngameRewardGathered;

    public IReadOnlyList<Reward> definedRewards { get; private set; } = [];

    /// <summary>The reward granted last.</summary>
    public Reward? SelectedReward { get; private set; }

    public RewardContainerType selectedRewardType { get; private set; }

    public void LoadRewards() => definedRewards = configuration.rewardConfigurations.ConvertAll(row => new Reward(row));

    /// <summary>A new reward object over the table's row of that id.</summary>
    public Reward GetReward(string rewardId) => new(
        definedRewards.FirstOrDefault(reward => reward.ID == rewardId)
        ?? throw new InvalidOperationException($"There is no reward with the id {rewardId}."));

    public RewardViewTemplate? GetRewardViewTemplate(Reward? reward) => TemplateFor(reward, rewardViewTemplates);

    public RewardViewTemplate? GetRewardInfoViewTemplate(Reward? reward) => TemplateFor(reward, rewardInfoViewTemplates);

    public void SetSelectedReward(Reward reward, RewardContainerType container)
    {
        // Granting the same object twice raises no second change and keeps the first container.
        // GetReward wraps the row in a new object each time, so two grants of one id still count
        // as two selections.
        if (reward == SelectedReward)
            return;

        (SelectedReward, selectedRewardType) = (reward, container);
        SetChanged();
    }

    public void CollectReward(Reward reward, RewardContainerType container, GameTracker.ResourceLocation location)
    {
        // Only a reward found inside a level is handed to the selected level and announced. This
        // comes before Grant, so listeners run while the wallets still hold their old amounts.
        if (container == RewardContainerType.Ingame)
        {
            selectedLevelInfoBinding.Data?.CollectLevelReward(reward);
            OnIngameRewardGathered?.Invoke(reward);
        }

        Grant(reward.config, location);
        SetSelectedReward(reward, container);
        // Has to follow Grant, because a puzzle tile switches SelectedPuzzle there, and it is the
        // newly selected puzzle that must announce its change.
        puzzleManager.SelectedPuzzle?.SetChanged();
        LayerManager.instance.Set(Layers.Windows, Windows.RewardWindow, oldLayerToStack: true);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out puzzleManager),
            GetService(out characterManager),
            GetService(out selectedLevelInfoBinding),
            GetService(out coinProfile),
            GetService(out glimProfile),
            GetService(out configuration),
            GetService(out energyManager));
        // Needs the configuration service, so it waits until the services above are resolved.
        LoadRewards();
    }

    /// <summary>
    /// The first row of the reward's type wins. A null reward compares as null, which equals no
    /// row's type, so it gives null just like a type without a template.
    /// </summary>
    private static RewardViewTemplate? TemplateFor(Reward? reward, List<RewardViewTemplate> templates) =>
        templates.Find(row => row.rewardType == reward?.GetRewardType());

    private void Grant(RewardConfigEntry row, GameTracker.ResourceLocation location)
    {
        switch (row)
        {
            // The guard keeps getPuzzle from being asked for a puzzle that does not exist. Such a
            // row matches no case, and the switch changes nothing.
            case PuzzleTileRewardConfigEntry tile when puzzleManager.PuzzleExists(tile.puzzleName):
                puzzleManager.UnlockPuzzleTile(tile.puzzleName, tile.tileId);
                puzzleManager.SelectedPuzzle = puzzleManager.getPuzzle(tile.puzzleName);
                puzzleManager.selectedPuzzleTile = tile.tileId;
                break;
            case CharacterRewardConfigEntry character:
                characterManager.GetCharacter(character.characterId)?.UnlockCharacter();
                break;
            case CoinsRewardConfigEntry coins:
                coinProfile.IncreaseCoins(coins.amount, location);
                break;
            case GlimsRewardConfigEntry glims:
                glimProfile.AddGlims(glims.amount, addToStatistics: true);
                break;
            case EnergyRewardConfigEntry energy:
                energyManager.IncreaseCustomAmountEnergy(energy.amount, location);
                break;
        }
    }
}
