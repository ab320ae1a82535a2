/*
 * Adds a view for each tip not seen before whenever TipManager changes, and leaves the existing
 * views alone.
 */
namespace Glimhop.Progression;

/// <summary>Keeps one view for each tip below its object, the newest on top.</summary>
public sealed class TipViewContentManager : InitializationBehaviour
{
    public required Template tipTemplate;

    private readonly HashSet<string?> createdTips = [];
    private TipManager tipManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tipManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // Holds back initialization until the new views have their tip bound.
        using (Initializer.Lock())
        {
            foreach (var tip in tipManager.AllTips)
            {
                if (!createdTips.Add(tip.lokaID))
                    continue;

                var view = SceneObjectHelper.Instantiate(tipTemplate, Transform);
                view.RequireComponent<TipRootBinding>().SetImmediate(tip);
                // Tips come oldest first, so a, b, c end up as c, b, a.
                view.SiblingIndex = 0;
            }
        }
    }
}
