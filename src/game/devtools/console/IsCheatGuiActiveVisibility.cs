namespace Glimhop.DevTools;

/// <summary>Shows its children while the developer console is open.</summary>
public sealed class IsCheatGuiActiveVisibility : Visibility, IUpdate
{
    public void OnUpdate() => SetVisible(CheatGui.Instance.Enabled);
}
