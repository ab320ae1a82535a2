/*
 * Gives or takes 1, 10 or 30 energy through the shared wallet rows, which cap taking at the
 * current energy: with 20 left, -30 takes 20.
 */
namespace Glimhop.Economy;

public sealed partial class EnergyManager
{
    [CheatGuiCustomContent]
    public Cursor DrawValueButtons(Cursor cursor, bool isRenderPass) => PageRows.Wallet(cursor, isRenderPass, [1, 10, 30], energy,
        take: amount => UseEnergy(amount, forceDecrease: true, GameTracker.ResourceLocation.CheatGuiSink),
        give: amount => IncreaseCustomAmountEnergy(amount, GameTracker.ResourceLocation.CheatGuiSource));
}
