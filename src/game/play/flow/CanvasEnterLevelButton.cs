/*
 * Checks the selected package first, then the target, and loads the next scene only if both are
 * unlocked.
 */
namespace Glimhop.Play;

/// <summary>Leaves the map for the selected level.</summary>
public sealed class CanvasEnterLevelButton : QmButton
{
    protected override void OnClicked()
    {
        // Comparing with true makes a missing selection count as locked.
        if (LevelPackages.instance.SelectedLevelPackage?.IsUnlocked() != true)
            Log.Error("LevelPackage is not unlocked!", this);
        else if (TargetManager.instance.SelectedTarget?.IsTargetUnlocked() != true)
            Log.Error("Level is not Unlocked!", this);
        else
            SceneFader.instance.LoadScene(SceneNames.Loading, async: true);
    }
}
