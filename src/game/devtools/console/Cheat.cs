/*
 * Decides whether the console shows: _allowGui or the editor permits it, and the toggle must be on
 * as well.
 */
namespace Glimhop.DevTools;

/// <summary>The switch that allows the developer console.</summary>
public sealed class Cheat : SingletonInitializationBehaviour<Cheat>
{
    public bool _allowGui;

    bool showGui;

    [CheatGuiDisplayable]
    public bool allowGui => _allowGui || App.IsEditor;

    [CheatGuiDisplayable]
    public bool isGuiVisible => allowGui && showGui;

    /// <summary>
    /// Flips the switch even while the GUI is not allowed; the new state then shows once allowGui
    /// is true.
    /// </summary>
    [CheatGuiInvokable]
    public void ToggleGuiVisibility() => showGui = !showGui;
}
