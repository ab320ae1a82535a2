/*
 * Sets the group's Interactable to the given flag, flipped by invert, and its alpha to match: 1 or
 * nonInteractableAlpha. StartupEx fetches the group, so it must run before SetInteractable is
 * called.
 */
namespace Quillmere;

/// <summary>Switches the UI group on its object between usable and dimmed.</summary>
public class Interactability : InitializationBehaviour
{
    public float nonInteractableAlpha = 1;
    public bool invert;

    UiGroup canvasGroup = null!;

    public void SetInteractable(bool isInteractable)
    {
        canvasGroup.Interactable = isInteractable ^ invert;
        canvasGroup.Alpha = canvasGroup.Interactable ? 1 : nonInteractableAlpha;
    }

    protected override IEnumerable StartupEx()
    {
        canvasGroup = RequireComponent<UiGroup>();
        return base.StartupEx();
    }
}
