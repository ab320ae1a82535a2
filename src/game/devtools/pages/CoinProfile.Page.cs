/*
 * Gives or takes 1, 10 or 100 coins through the shared wallet rows, which cap taking at the
 * balance: with 4 coins, -10 takes 4.
 */
namespace Glimhop.Economy;

public sealed partial class CoinProfile
{
    [CheatGuiCustomContent]
    public Cursor DrawValueButtons(Cursor cursor, bool isRenderPass) => PageRows.Wallet(cursor, isRenderPass, [1, 10, 100], coins,
        take: amount => DecreaseCoins(amount, GameTracker.ResourceLocation.CheatGuiSink),
        give: amount => IncreaseCoins(amount, GameTracker.ResourceLocation.CheatGuiSource));
}
