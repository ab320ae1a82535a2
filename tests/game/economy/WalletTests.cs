/*
 * Checks the wallets for energy, coins and glims: spending, refusal of impossible amounts,
 * announcements, and the regrowth of energy over time. Below 10 energy, one point returns every
 * 300 seconds, measured from a stored timestamp, so the result depends on when energy was spent
 * and on how the clock moved since.
 */
namespace Glimhop.Tests;

public class WalletTests : ModelTest
{
    private static EnergyManager Energy => EnergyManager.instance;

    /// <summary>
    /// 650 seconds hold two whole intervals and 50 seconds of a third, so 5 becomes 7 with 250
    /// left. From 7, three intervals reach 10, where regrowth stops and the time left reads -1; 12
    /// is above that and stays. A clock that went backwards gives nothing and starts a full
    /// interval.
    /// </summary>
    [Theory]
    [InlineData(5, 299, 5, 1)]
    [InlineData(5, 650, 7, 250)]
    [InlineData(7, 1000, 10, -1)]
    [InlineData(12, 1000, 12, -1)]
    [InlineData(9, -3600, 9, 300)]
    public void Energy_grows_back_while_the_game_is_closed(int left, int secondsAway, int expected, int secondsToNext)
    {
        // Time that passes while energy is still plentiful must not count towards the interval
        // that begins with the spending below.
        Pass(10_000);
        Energy.UseEnergy(Energy.energy - left, forceDecrease: false, Anywhere);
        Host.RunFrames();

        KillAndRestart(secondsAway);

        Assert.Equal((expected, secondsToNext), (Energy.energy, Energy.timeTillNextFreeEnergyInSeconds));
    }

    [Fact]
    public void Spending_more_does_not_restart_the_running_interval()
    {
        Energy.UseEnergy(21, forceDecrease: false, Anywhere);
        Pass(200);
        Energy.UseEnergy(1, forceDecrease: false, Anywhere);
        // 30 - 21 - 1 leaves 8, and 200 + 101 seconds complete the first interval, giving 9. Had
        // the second spending restarted it, only 101 seconds would have counted.
        Pass(101);

        Assert.Equal(9, Energy.energy);
    }

    [Fact]
    public void A_stamp_that_is_no_date_starts_the_interval_anew()
    {
        Energy.UseEnergy(25, forceDecrease: false, Anywhere);
        Profile.instance.serializedProfile.serializedEnergy.energyTimestamp = long.MaxValue;
        Host.RunFrames();

        Assert.Equal((5, 300), (Energy.energy, Energy.timeTillNextFreeEnergyInSeconds));
    }

    [Fact]
    public void Impossible_amounts_change_nothing()
    {
        var coins = CoinProfile.instance;

        // 31 of 30 energy and 11 of 10 coins are each one too many, and forceDecrease does not
        // lift the limit.
        Assert.Throws<InvalidOperationException>(() => Energy.UseEnergy(31, forceDecrease: true, Anywhere));
        Assert.Throws<InvalidOperationException>(() => coins.DecreaseCoins(11, Anywhere));
        Assert.ThrowsAny<ArgumentException>(() => Energy.UseEnergy(-1, forceDecrease: false, Anywhere));
        Assert.ThrowsAny<ArgumentException>(() => coins.IncreaseCoins(-1, Anywhere));
        Assert.Equal((30, 10), (Energy.energy, coins.coins));
    }

    [Fact]
    public void Every_change_announces_its_signed_amount()
    {
        List<int> offsets = [];
        // One list hears all three wallets, so the order of the announcements is checked too.
        EnergyProfile.instance.EnergyOffset += offsets.Add;
        CoinProfile.instance.CoinsOffset += offsets.Add;
        GlobalGlimProfile.instance.GlimsOffset += offsets.Add;

        // Spending nothing is not announced: the list starts with -22.
        Energy.UseEnergy(0, forceDecrease: false, Anywhere);
        Energy.UseEnergy(22, forceDecrease: false, Anywhere);
        // From 8 energy there is room for 2 points, however long the wait, and they are announced
        // as one change.
        Pass(9000);
        CoinProfile.instance.DecreaseCoins(10, Anywhere);
        GlobalGlimProfile.instance.AddGlims(5, addToStatistics: false);

        Assert.Equal([-22, 2, -10, 5], offsets);
    }
}
