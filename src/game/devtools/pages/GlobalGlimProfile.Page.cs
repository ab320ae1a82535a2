/*
 * Changes the glim balance by plain assignment in steps of 1, 10 or 100, without calling AddGlims
 * or RemoveGlims.
 */
namespace Glimhop.Economy;

public sealed partial class GlobalGlimProfile
{
    [CheatGuiCustomContent]
    public Cursor DrawValueButtons(Cursor cursor, bool isRenderPass) => PageRows.Wallet(cursor, isRenderPass, [1, 10, 100], glims,
        take: amount => glims -= amount,
        give: amount => glims += amount);
}
