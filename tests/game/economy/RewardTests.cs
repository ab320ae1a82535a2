/*
 * Checks where a collected reward ends up: coins, glims and energy in their wallets, tiles in a
 * puzzle, a finished puzzle in the list of unlocked characters. The tests take a Reward from the
 * RewardManager, from a level's reward binding or from a config entry of their own, call Collect,
 * and then read the singleton managers and profiles that Collect changed. State is shared through
 * those singletons, so the order of the calls within a test matters.
 */
namespace Glimhop.Tests;

public class RewardTests : ModelTest
{
    private static RewardManager Rewards => RewardManager.instance;

    private static Puzzle Puzzle => PuzzleManager.instance.getPuzzle("puzzle_2");

    [Fact]
    public void Rewards_fill_their_wallets_and_open_the_window_over_the_one_before()
    {
        // The rating window has to be open first, so that the last two asserts can tell the reward
        // window in front from the one kept beneath it.
        LayerManager.instance.Set(Layers.Windows, Windows.RatingWindow);
        var energy = new Reward(new EnergyRewardConfigEntry(Reward.NoTableId, 7));

        // Energy comes last because SelectedReward holds the latest collected reward, which is
        // compared below.
        foreach (var reward in (Reward[])[Rewards.GetReward("coins"), Rewards.GetReward("glims"), energy])
            reward.Collect(RewardContainerType.Facebook, Anywhere);

        Assert.Equal((60, 50, 37), (CoinProfile.instance.coins, GlobalGlimProfile.instance.glims, EnergyManager.instance.energy));
        Assert.Equal((energy, RewardContainerType.Facebook), (Rewards.SelectedReward, Rewards.selectedRewardType));
        Assert.Equal(Windows.RewardWindow, LayerManager.instance.GetLayerState(Layers.Windows));
        Assert.Equal(Windows.RatingWindow, LayerManager.instance.TopOfStack(Layers.Windows));
    }

    [Fact]
    public void A_reward_holder_announces_the_reward_it_holds_now()
    {
        var holder = new RewardBinding { rewardData = Rewards.GetReward("coins") };
        List<Reward?> heard = [];
        // The handler is attached after the first reward was set and reads rewardData when it is
        // called, so an outdated or doubled announcement would show in the list.
        holder.Changed += changed => heard.Add(((RewardBinding)changed).rewardData);
        Reward glims = Rewards.GetReward("glims");
        holder.rewardData = glims;
        holder.SetChanged();

        Assert.Same(glims, Assert.Single(heard));
    }

    [Fact]
    public void Tiles_from_two_levels_complete_a_puzzle_that_gives_a_character()
    {
        Assert.Equal([1, 2], Puzzle.tiles.Select(tile => tile.toFindInLevel));
        PickUp("second", 7);
        // The same place is picked up twice on purpose: the last assert still finds a single 7
        // among the collected rewards of the level.
        PickUp("second", 7);
        // With one of the two tiles missing this must give nothing: the puzzle is unlocked, but
        // neither complete nor collected.
        Puzzle.CollectReward(Anywhere);
        Assert.Equal((true, false, false), (Puzzle.isUnlocked, Puzzle.isComplete, Puzzle.IsPuzzleRewardCollected()));
        Assert.Equal((Puzzle, 1), (PuzzleManager.instance.SelectedPuzzle, PuzzleManager.instance.selectedPuzzleTile));

        PickUp("first", 2);
        Puzzle.CollectReward(Anywhere);
        Host.RunFrames();

        Assert.Equal([1, 2], CharacterManager.instance.unlockedCharacters.Select(character => character.Id));
        Assert.Equal(2, CharacterManager.instance.DeterminedCharacterToView());
        Assert.Equal((1, 1), (Level("first").GetGatheredRewardCount(), Level("first").GetUngatheredRewardCount()));
        Assert.Equal([7], TargetProfile.instance.GetOrCreateSerializedTarget("second").collectedLevelRewards);
    }

    [Fact]
    public void A_random_hint_never_falls_on_a_found_tile_or_a_known_hint()
    {
        var puzzle = PuzzleManager.instance.getPuzzle("puzzle_3");
        puzzle.SetPuzzleTileFound(0);
        puzzle.UnlockTileHint(2);

        // Tile 0 is found and the hint of tile 2 is known, so a call that fell on either would be
        // wasted and could leave a hint locked.
        puzzle.UnlockRandomHint();
        puzzle.UnlockRandomHint();

        Assert.False(puzzle.LockedHintsAvailable());
    }

    [Fact]
    public void Rewards_for_things_that_do_not_exist_give_nothing()
    {
        // An unknown character, an unknown puzzle, and tile 2 of a puzzle whose two tiles have the
        // indices 0 and 1.
        RewardConfigEntry[] rows =
        [
            new CharacterRewardConfigEntry("a", 99),
            new PuzzleTileRewardConfigEntry("b", "nope", 0),
            new PuzzleTileRewardConfigEntry("c", "puzzle_2", 2),
        ];
        foreach (var row in rows)
            new Reward(row).Collect(RewardContainerType.Puzzle, Anywhere);

        Assert.False(PuzzleManager.instance.IsAnyPuzzleUnlocked());
        ExpectProblem("tile not found!");
    }

    private void PickUp(string level, int place)
    {
        // Collect is not told the level, so the level has to be selected before its reward is
        // taken.
        Select(level);
        Level(level).GetRewardBinding(place)!.Collect(RewardContainerType.Ingame, Anywhere);
    }
}
