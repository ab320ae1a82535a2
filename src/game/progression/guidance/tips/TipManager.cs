/*
 * Stands between the saved tips in TipsProfile and the views that list them. Questions and writes
 * go straight to the profile, while AllTips is a copy renewed in OnServiceChanged before this
 * manager announces its own change.
 */
namespace Glimhop.Progression;

/// <summary>The player's list of tips. It holds each text id once, and never loses one.</summary>
public sealed class TipManager : InitializationBehaviour
{
    private TipsProfile tipsProfile = null!;

    public IReadOnlyList<SerializedTip> AllTips { get; private set; } = [];

    public bool HasTip(string lokaID) => tipsProfile.HasTip(lokaID);

    public bool HasUnreadTips() => tipsProfile.HasUnreadTips();

    public void AddNewTip(string lokaID, bool showAsNew)
    {
        // Asks the profile rather than AllTips, so a tip added a moment ago already counts.
        if (HasTip(lokaID))
            return;

        tipsProfile.AddNewTip(new SerializedTip(lokaID, read: !showAsNew));
        Log.Message($"TipManager added new Tip: {lokaID} -- read: {!showAsNew}");
    }

    public void SetAllTipsAsRead()
    {
        foreach (var tip in AllTips)
            tipsProfile.SetTipRead(tip);
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tipsProfile));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        AllTips = tipsProfile.GetAllTips();
        SetChanged();
    }
}
