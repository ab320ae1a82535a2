namespace Glimhop.DevTools;

/// <summary>Opens the developer console, where that is allowed.</summary>
public sealed class CheatGuiButton : QmButton
{
    CheatGui cheatGui = null!;
    Cheat cheat = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out cheatGui), GetService(out cheat));

    protected override void OnClicked() => cheatGui.Enabled = cheat.allowGui;
}
