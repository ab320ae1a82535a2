/*
 * Writes the number in the invariant culture, whatever the player's locale.
 */
namespace Glimhop.Play;

/// <summary>The tries left.</summary>
public sealed class setRetriesText : UIText<LevelRetries>
{
    protected override string GetText(LevelRetries service) => FormattableString.Invariant($"{service.RetriesLeft}");
}
