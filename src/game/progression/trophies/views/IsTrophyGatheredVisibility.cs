/*
 * Looks up the bound trophy's id among those collected in the bound level. The answer is renewed
 * only when the trophy binding has changed; while trophy or level is missing, the last one stands.
 */
namespace Glimhop.Progression;

/// <summary>Shows its children once the bound trophy is won.</summary>
public sealed class IsTrophyGatheredVisibility : Visibility
{
    private IBinding<LevelInfo> levelBinding = null!;
    private IBinding<ATrophy> binding = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out levelBinding), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(binding) && binding.Data is { } trophy && levelBinding.Data is { } level)
            SetVisible(level.IsLevelTrophyCollected(trophy.Id));
    }
}
