/*
 * Plays through ads, rewarded videos, friend invitations, Facebook posts and the rating prompt as
 * a player would, by clicking the sample screens that the sandbox shows in place of the real
 * services. Most tests begin with StartSandbox, which has to switch the sandbox on before the game
 * starts; the first test leaves it off to see that nothing is offered. The helpers at the end
 * bring the game to a known window or level, and wait after each change so that windows and
 * rewards can settle.
 */
namespace Glimhop.Tests;

/// <summary>The flows that need an outside service, clicked through over the sample screens.</summary>
public sealed class SandboxTests() : GameTest(start: false)
{
    private static EnergyManager Energy => EnergyManager.instance;

    private static string Window => LayerManager.instance.GetLayerState(Layers.Windows);

    private string VideoText => Game.Find<RewardedVideoRemainingTimeText>().RequireComponent<UiText>().Text;

    [Fact]
    public void WithoutTheSandboxThereIsNoAdNoVideoNoSocialNetworkAndNoPrompt()
    {
        Game.Start();
        // Puts the level that is about to be won on the prompt's own list, so that its absence is
        // not due to the choice of level.
        Game.Find<Rating>().occurrances.Add("wood_1");
        WinFirstLevel();
        Assert.DoesNotContain(Windows.RatingWindow, Window);

        OpenEnergyShop(energy: 4);
        Assert.Equal("No video for free energy is available.\n", VideoText);
        Game.Back();
        OpenFriends();
        Assert.True(Game.IsShown("LC_SocialUnreachable"));
        Assert.False(Game.IsShown("LC_InviteFriends"));
    }

    [Fact]
    public void AVideoPaysOnceInTenMinutesEvenAcrossARestart()
    {
        StartSandbox();
        OpenEnergyShop(energy: 1);
        Game.Click<PlayRewardedVideo>();
        // A cancelled video pays nothing and may be played again at once, so the energy is still 1
        // below.
        Game.Click("LC_SampleCancel");
        Game.Click<PlayRewardedVideo>();
        Assert.Equal(1, Energy.energy);

        Game.Click("LC_SampleFinish");
        Game.Click("LC_RewardOk");
        Game.Wait(1);
        // The finished video pays 3, from 1 to 4, and the offer gives way to a countdown from ten
        // minutes, which reads 09m5x after the short waits.
        Assert.Equal(4, Energy.energy);
        Assert.False(Game.IsShown("LC_WatchVideo"));
        Assert.Matches(@"\n09m5\ds$", VideoText);

        // The wait has to outlive a kill. With 570 of its 600 seconds gone on the clock, at most
        // 30 are left: the video is still unavailable after the restart, but must come back within
        // those 30 seconds.
        Host.Kill();
        Host.Clock.Advance(TimeSpan.FromSeconds(570));
        StartSandbox();
        Game.Click("LC_SampleClose");
        Assert.False(Game.Find<RewardedVideoManager>().VideoAvailable);
        Game.WaitUntil(() => Game.Find<RewardedVideoManager>().VideoAvailable, seconds: 30);
    }

    /// <summary>
    /// The reward of 3 stops at 10, so 9 becomes 10. Energy already above that, such as 30, is
    /// neither raised nor cut.
    /// </summary>
    [Theory]
    [InlineData(9, 10)]
    [InlineData(30, 30)]
    public void AVideoFillsOnlyTheRoomThatIsLeft(int before, int after)
    {
        StartSandbox();
        OpenEnergyShop(before);
        Game.Find<RewardedVideoManager>().PlayRewardedVideo();
        Game.Click("LC_SampleFinish");
        Game.Click("LC_RewardOk");

        Assert.Equal(after, Energy.energy);
    }

    [Fact]
    public void ARemovedVideoManagerPaysNothing()
    {
        StartSandbox();
        OpenEnergyShop(energy: 1);
        Game.Click<PlayRewardedVideo>();
        // The manager goes while its video is still on screen. The provider then records the
        // reward, but nobody is left to turn it into energy.
        Game.Find<RewardedVideoManager>().DestroyNow();
        Game.Click("LC_SampleFinish");
        Game.Wait(0.5);

        Assert.Single(AdProvider.playerRewardsReceived);
        Assert.Equal(1, Energy.energy);
    }

    [Fact]
    public void ALevelAdSwallowsInputAndDoesNotComeAgainAtOnce()
    {
        StartSandbox();
        JumpIntoLevel("wood_1");
        Game.Wait(2);
        // Taken while the ad covers the level: the tap, the key and the back button must all leave
        // this state as it is.
        LevelState waiting = Game.Find<LevelStateManager>().State;
        Game.Tap();
        Host.Press(Key.J);
        Game.Back();
        Assert.Equal(waiting, Game.Find<LevelStateManager>().State);

        Game.Click("LC_SampleClose");
        JumpBackToMap();
        JumpIntoLevel("wood_1");
        Assert.False(Game.IsShown("LC_SampleAd"));
    }

    [Fact]
    public void EachNetworkShowsItsOwnPlacementsAndTheBannerOnlyWhilePaused()
    {
        StartSandbox();
        // The ads at game start are expected on the second start, so the first run is only there
        // to be killed.
        Host.Kill();
        StartSandbox();
        // The elements are evaluated from left to right, so this also checks the order in which
        // the two ads come.
        Assert.Equal(["Chartboost · game-start", "AdMob · game-start"], [CloseAd(), CloseAd()]);

        LayerManager.instance.Set(Layers.Windows, Windows.Options);
        Game.Wait(0.5);
        Game.Click<Custom2InterstitialAdButton>();
        Assert.Equal("AdMob · interstitial", CloseAd());
        // The same button moves on to the next network: AdMob the first time, Ogury the second.
        Game.Click<Custom2InterstitialAdButton>();
        Assert.Equal("Ogury · interstitial", CloseAd());

        var player = new Player(Game);
        JumpIntoLevel("wood_1");
        Assert.Equal("Chartboost · level-start", CloseAd());
        player.GetPlaying();
        Game.Back();
        Game.WaitUntil(() => Game.IsShown("LC_SampleBanner"), seconds: 4);
        Assert.Equal("AdMob · banner", Game.TextOf(SampleScreens.SourceName));
        Game.Click("LC_Resume");
        Game.Wait(0.5);
        Assert.False(Game.IsShown("LC_SampleBanner"));
        Assert.False(Game.IsShown("LC_SampleAd"));
    }

    /// <summary>
    /// Waits for an ad, closes it and tells whose it was. The source is read before the click,
    /// while its screen is still up, and the wait afterwards lets a following ad appear.
    /// </summary>
    private string CloseAd()
    {
        Game.WaitUntil(() => Game.IsShown("LC_SampleClose"), seconds: 2);
        string source = Game.TextOf(SampleScreens.SourceName);
        Game.Click("LC_SampleClose");
        Game.Wait(0.5);
        return source;
    }

    [Fact]
    public void EachFriendPaysTheirTierOnce()
    {
        StartSandbox();
        int coins = CoinProfile.instance.coins;
        OpenFriends();
        Game.Click("LC_InviteFriends");
        Game.Click("LC_LogIn");
        Invite("Ada");
        Assert.Equal(coins + 5, CoinProfile.instance.coins);
        Assert.True(Game.IsShown("Reward1/FriendInviteRewardIsUnlockedVisibility/done"));

        Game.Click("LC_InviteFriends");
        // Ada is invited again beside three new friends. The total comes to 25 coins, with 30
        // still to earn, which makes the 55 expected at the end.
        Invite("Ada", "Bruno", "Cleo", "Dario");
        Assert.Equal(coins + 25, CoinProfile.instance.coins);
        Assert.Equal("30", Game.TextOf(nameof(FacebookRemainingGlimsText)));

        // Nine is more than the rewards allow for: the count ends at 6 and only the remaining 30
        // coins are paid. Both numbers must survive the restart.
        FriendInvites.instance.InviteFriends(count: 9);
        Game.Restart();
        Assert.Equal((coins + 55, 6), (CoinProfile.instance.coins, FriendInvites.instance.invitedFriends));
    }

    [Fact]
    public void A_tester_posts_a_sample_picture_from_the_console_after_logging_in()
    {
        DeveloperOptions.Current = new DeveloperOptions(AllowsConsole: true);
        StartSandbox();
        Game.Click<CheatGuiButton>();
        Host.Unfold<FacebookAuthorizerController>();
        Host.ClickGui(nameof(FacebookAuthorizerController.PostSamplePicture));
        Host.ClickGui("x");

        Game.Click("LC_LogIn");
        Game.Wait(0.5);
        Assert.Contains(Host.Logged, entry => entry.Text == """Facebook: posted {"id":"sample"}""");
    }

    [Fact]
    public void TheRatingPromptFollowsANewlyFinishedLevelUntilItIsUsed()
    {
        StartSandbox();
        WinFirstLevel();
        Game.Click<RateButton>();
        Game.Click("LC_SampleClose");
        Assert.Contains(Host.Logged, entry => entry.Text.EndsWith("market://details?id=example.glimhop"));

        // The prompt has been used, so even caves_4 does not bring it up. With the flag cleared,
        // caves_3 still does not, but caves_4 does.
        Assert.False(IsAskedAfter("caves_4"));
        Game.Find<StatisticsProfile>().ratingButtonClicked = false;
        Assert.False(IsAskedAfter("caves_3"));
        Assert.True(IsAskedAfter("caves_4"));
    }

    /// <summary>
    /// Plays no level to its end: it enters wood_1, names another level as the newly finished one,
    /// and looks for the prompt back on the map. The name must be set before the return, when the
    /// prompt is decided.
    /// </summary>
    private bool IsAskedAfter(string newlyFinished)
    {
        JumpIntoLevel("wood_1");
        Game.Find<Rating>().lastNewlyFinishedLevel = Level(newlyFinished);
        JumpBackToMap();
        Game.Wait(0.5);
        return Window == Windows.RatingWindow;
    }

    private void StartSandbox()
    {
        Sandbox.IsOn = true;
        Game.Start();
    }

    private void WinFirstLevel()
    {
        var player = new Player(Game);
        JumpIntoLevel("wood_1");
        // In the sandbox an ad covers the level and swallows input, so it must be closed before
        // play can begin.
        if (Sandbox.IsOn)
            Game.Click("LC_SampleClose");
        player.GetPlaying();
        // Reports the hero's contact with the finish directly, so the level need not be played
        // through.
        Game.Find<Finish>().OnOverlapBegin(Game.Find<CharacterPhysics>().RequireComponent<CircleCollider>());
        JumpBackToMap();
        Game.Wait(0.5);
    }

    private void OpenEnergyShop(int energy)
    {
        // Spends the difference: from 10 to 1 uses 9. A target above the present energy gives a
        // negative amount, which adds instead.
        Energy.UseEnergy(Energy.energy - energy, false, GameTracker.ResourceLocation.CheatGuiSink);
        LayerManager.instance.Set(Layers.Windows, Windows.EnergyShop);
        Game.Wait(0.5);
    }

    private void OpenFriends()
    {
        Game.Click("LC_Club");
        Game.Click("LC_Friends");
        Game.Wait(0.5);
    }

    /// <summary>
    /// Expects the friend picker to be open or about to open, and the invitation to earn a reward,
    /// since it clicks the reward window away.
    /// </summary>
    private void Invite(params string[] friends)
    {
        Game.Wait(0.5);
        Array.ForEach(friends, Game.Click);
        Game.Click("LC_SampleSend");
        Game.Click("LC_RewardOk");
        Game.Wait(0.5);
    }
}
