namespace Glimhop.Data;

/// <summary>Shows a pro-tip: the loading scene draws a new one, and the scene after it goes on showing that.</summary>
public sealed class ProTipLocalizedText : LocalizedText
{
    private ProTipManager manager = null!;
    private string? myKey;

    protected override string? GetKey() => myKey;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out manager));
        myKey = manager.GetTip(random: Stage.SceneName == SceneNames.Loading);
    }
}
