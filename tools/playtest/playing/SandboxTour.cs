/*
 * Walks the sandbox through the places where it shows ads: the second start, the options window,
 * the energy shop, the first level's entry and its pause screen. Take runs these in a fixed order,
 * since each stop leaves the game where the next one begins. ShootAds waits for an ad, photographs
 * it and closes it, while Shoot numbers the pictures in the order taken.
 */
namespace Glimhop.Playtest;

/// <summary>Photographs each sample ad, banner and video of the sandbox where the game asks for it.</summary>
public sealed class SandboxTour(Player player, string folder)
{
    private const double SecondsToAppear = 0.8;
    private const double SecondsToAsk = 4;

    private readonly GameDriver game = player.Game;
    private int taken;

    public bool Take()
    {
        // The start ad waits for a run after the first.
        StartSandbox();
        game.Host.Kill();
        StartSandbox();
        ShootAds(count: 2);

        LayerManager.instance.Set(Layers.Windows, Windows.Options);
        game.Wait(SecondsToAppear);
        for (var network = 0; network < 2; network++)
        {
            game.Click<Custom2InterstitialAdButton>();
            ShootAds(count: 1);
        }
        game.Back();

        // The video is offered only below full energy; this tour photographs the offer and does not claim to play.
        var energy = EnergyManager.instance;
        // Asks to spend all but one, such as 4 of 5. Player.Enter later moves the clock on if the
        // level costs more than is left.
        energy.UseEnergy(energy.energy - 1, false, GameTracker.ResourceLocation.CheatGuiSink);
        LayerManager.instance.Set(Layers.Windows, Windows.EnergyShop);
        game.Wait(SecondsToAppear);
        game.Click<PlayRewardedVideo>();
        game.WaitUntil(() => game.IsShown("LC_SampleCancel"), SecondsToAsk, what: "the sample video");
        Shoot("video");
        game.Click("LC_SampleCancel");
        player.ClearMenu();

        var targets = LevelPackages.instance.Targets;
        // The targets ahead of the first level are passed in order, because Player refuses to
        // click a locked one.
        foreach (var story in targets.TakeWhile(target => target is not LevelInfo))
            player.Pass(story);
        // Enter and GetPlaying are called apart, unlike in Player.Play, to leave room for the ad
        // that comes between them.
        player.Enter(targets.OfType<LevelInfo>().First());
        ShootAds(count: 1);
        player.GetPlaying();
        player.Pause();
        game.WaitUntil(() => game.IsShown("LC_SampleBanner"), SecondsToAsk, what: "the sample banner");
        Shoot("banner_" + game.TextOf(SampleScreens.SourceName));
        player.LeaveLevel();
        return game.ReportProblems(Console.Out) == 0;
    }

    private void StartSandbox()
    {
        Sandbox.IsOn = true;
        game.Start();
    }

    private void ShootAds(int count)
    {
        for (var ad = 0; ad < count; ad++)
        {
            game.WaitUntil(() => game.IsShown("LC_SampleClose"), SecondsToAsk, what: "a sample ad");
            Shoot(game.TextOf(SampleScreens.SourceName));
            game.Click("LC_SampleClose");
            // Each ad is awaited by the same LC_SampleClose, so the closed one gets time to go
            // before the next wait.
            game.Wait(SecondsToAppear);
        }
    }

    private void Shoot(string name)
    {
        game.Wait(SecondsToAppear);
        // The name may come from text on the screen, so whatever is not a letter or digit becomes
        // an underscore: "a b/c" gives a_b_c. The number keeps equal names apart.
        string file = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '_'));
        game.SaveScreenshot($"{folder}/sandbox_{++taken:00}_{file}.png");
        Console.WriteLine($"{name}: shot");
    }
}
