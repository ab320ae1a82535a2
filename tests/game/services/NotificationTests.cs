/*
 * Pauses and resumes the game to see reminders scheduled and withdrawn, using a meal in progress
 * and missing energy as their causes, and checks the option that silences them and the logging of
 * a push.
 */
namespace Glimhop.Tests;

public sealed class NotificationTests : GameTest
{
    private LocalNotifications Tray => Game.Find<LocalNotifications>();

    [Fact]
    public void RemindersRunOnlyWhileTheGameIsPaused()
    {
        Character pip = CharacterManager.instance.characters[0];
        GlobalGlimProfile.instance.AddGlims(10, addToStatistics: false);
        pip.StartFeedCharacter(10);
        LeaveEnergyAt(7);

        App.SetPaused(true);
        Assert.Equal(
            [
                (1000, "Pip has finished eating.", (int)Math.Ceiling(pip.GetCurrentProgressRemainingTimeInSec())),
                (1001, "Your energy is full again. Time to hop!", 900),
            ],
            Tray.Pending.Select(request => (request.Id, request.Message, request.DelaySeconds)));
        // The scheduler stores 0 and 1 while the tray shows 1000 and 1001; the stored list must
        // disappear on resuming.
        Assert.Equal("0|1", Preferences.GetString(AndroidNotificationScheduler.idsPreferencesKeyName));

        // At 899 seconds the energy reminder, due at 900, is still waiting, so the single request
        // comes from the meal. The second Idle must not repeat it.
        Host.Clock.Advance(TimeSpan.FromSeconds(899));
        App.Idle();
        App.Idle();
        Assert.Equal(1, Host.AttentionRequests);

        App.SetPaused(false);
        Assert.Empty(Tray.Pending);
        Assert.False(Preferences.Has(AndroidNotificationScheduler.idsPreferencesKeyName));
    }

    [Fact]
    public void TheOptionSwitchesThemOff()
    {
        LeaveEnergyAt(7);
        Game.Click("options");
        Game.Click<ShowNotificationsToggle>();

        App.SetPaused(true);

        Assert.Empty(Tray.Pending);
    }

    [Fact]
    public void APushIsLoggedButItsTokenIsNot()
    {
        (Sandbox.IsOn, Pushwoosh.AppCode) = (true, "code");
        Pushwoosh.Instance!.Deliver("hello");
        Game.Wait(0.1);

        Assert.Contains(Host.Logged, entry => entry.Text.EndsWith("notificaiton: \nhello"));
        Assert.DoesNotContain(Host.Logged, entry => entry.Text.Contains("token"));
    }

    /// <summary>
    /// Spends the difference to reach the given level, which must not exceed the present energy:
    /// from 30 down to 7 it uses 23.
    /// </summary>
    private static void LeaveEnergyAt(int energy) => EnergyManager.instance.UseEnergy(
        EnergyManager.instance.energy - energy, false, GameTracker.ResourceLocation.CheatGuiSink);
}
