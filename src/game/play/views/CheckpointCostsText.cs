/*
 * Writes the configured price once, at the end of startup, when the configuration is there to be
 * read; the invariant culture keeps the digits independent of the locale.
 */
namespace Glimhop.Play;

/// <summary>The coins that a restart from a checkpoint costs.</summary>
public sealed class CheckpointCostsText : InitializationBehaviour
{
    Configuration configuration = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out configuration));
        OtherCostConfiguration checkpointCosts = configuration.GetCost(OtherCostConfiguration.Checkpoint);
        RequireComponent<UiText>().Text = FormattableString.Invariant($"{checkpointCosts.cost}");
    }
}
