/*
 * Passes the offsets that LevelRetries reports on to the inherited OnValueChanged, but only
 * between activation and deactivation.
 */
namespace Glimhop.Play;

/// <summary>Pops up every change of the tries left.</summary>
public sealed class RetriesChangedEffect : ValueChangedEffect
{
    LevelRetries levelRetries = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelRetries));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        levelRetries.RetriesLeftOffset += OnValueChanged;
    }

    protected override void OnDeactivateEx()
    {
        // Deactivation can come before the service was obtained, hence the null check.
        levelRetries?.RetriesLeftOffset -= OnValueChanged;
        base.OnDeactivateEx();
    }
}
