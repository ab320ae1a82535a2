/*
 * Counts down the character's passes through this object's trigger and hides the platform when
 * none are left. While playing, each update enables the trigger only if the character is attached,
 * and otherwise refills the count.
 */
namespace Glimhop.Levels;

/// <summary>Vanishes once it has carried the character through the trigger on its own object so many times in a row.</summary>
[SerializeWithLevel]
public sealed class VanishingObjectRotations : VanishingObject, IUpdate, IOverlapBegin
{
    [SerializeFieldWithLevel(2)]
    public int vanishingRotations = 20;

    Collider counterCollider = null!;
    int curRotations;

    public void OnUpdate()
    {
        if (IsPlaying)
            Count(IsCharacterAttached);
    }

    public void OnOverlapBegin(Collider other)
    {
        // The count drops only for the character's collider. Starting from 20, the twentieth pass
        // reaches 0 and hides the platform.
        if (other == charPhysics.characterCollider && --curRotations <= 0)
            IsVisible = false;
    }

    protected override IEnumerable StartupEx()
    {
        counterCollider = RequireComponent<Collider>();
        return base.StartupEx();
    }

    protected override void OnLevelReset()
    {
        base.OnLevelReset();
        Count(isAttached: false);
    }

    void Count(bool isAttached)
    {
        counterCollider.Enabled = isAttached;
        if (!isAttached)
            curRotations = vanishingRotations;
        fillImage.FillAmount = (float)curRotations / vanishingRotations;
    }
}
