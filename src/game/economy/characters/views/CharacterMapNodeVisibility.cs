/*
 * Moves the character in two steps: OnServiceChanged stores the destination and hides the object,
 * and Arrive repositions and shows it once the vanish animation has ended. A barrier as target
 * leaves it where it is.
 */
namespace Glimhop.Economy;

/// <summary>Keeps the character on the selected node of the map: it vanishes from the old node and emerges on the new.</summary>
public sealed class CharacterMapNodeVisibility : Visibility
{
    private IBinding<TargetInfo> targetBinding = null!;
    private VanishVisibilityAnimator vanishAnimator = null!;
    private LevelButtonsCreator levelButtonsCreator = null!;
    private TargetInfo? previousTarget;
    private TargetInfo? destination;

    protected override IEnumerable StartupEx() => WaitAll(
        base.StartupEx(), GetService(out targetBinding), GetService(out vanishAnimator), GetService(out levelButtonsCreator));

    protected override void OnBeforeBindingChanged()
    {
        base.OnBeforeBindingChanged();
        // Taken before the binding changes, so that OnServiceChanged can tell a new target from a
        // repeated one.
        previousTarget = targetBinding.Data;
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (targetBinding.Data is not { } target || target.GetTargetType() == TargetInfo.TargetType.BARRIER)
            return;
        // A change of the level buttons moves the character even for the same target, as its node
        // may now stand elsewhere.
        if (!(HasChanged(targetBinding) && target != previousTarget) && !HasChanged(levelButtonsCreator))
            return;

        destination = target;
        vanishAnimator.OnNextAnimationEnded += Arrive;
        SetVisible(false);
    }

    private void Arrive()
    {
        SceneObject.RectTransform.AnchoredPosition = levelButtonsCreator.getCanvasPositionOfTargetNode(destination!).XY();
        SetVisible(true);
    }
}
