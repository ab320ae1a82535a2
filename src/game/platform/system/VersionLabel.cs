/*
 * Looks up its UiText before requesting the Configuration service, because OnServiceChanged needs
 * both, and writes the version there, or an empty text when there is none.
 */
namespace Glimhop.Platform;

/// <summary>Shows the game's version in the text of its object.</summary>
public sealed class VersionLabel : InitializationBehaviour
{
    private Configuration configuration = null!;
    private UiText text = null!;

    protected override IEnumerable StartupEx()
    {
        text = RequireComponent<UiText>();
        return WaitAll(base.StartupEx(), GetService(out configuration));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        text.Text = configuration.version ?? "";
    }
}
