namespace Glimhop.Play;

/// <summary>The energy that a start of the level costs.</summary>
public sealed class LevelStartEnergyText : UIText<IBinding<LevelInfo>>
{
    protected override string GetText(IBinding<LevelInfo> service) =>
        FormattableString.Invariant($"{service.Data?.GetFullEnergyCostsToStart(0)}");
}
