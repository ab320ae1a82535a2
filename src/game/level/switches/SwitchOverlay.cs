/*
 * Turns its name on at each overlap begin or stay and off at the end, if MayBeThrownBy agrees at
 * that moment; no press is counted.
 */
namespace Glimhop.Levels;

/// <summary>On while the character is inside its trigger.</summary>
[SerializeWithLevel]
public sealed class SwitchOverlay : Switch, IOverlapBegin, IOverlapStay, IOverlapEnd
{
    public void OnOverlapBegin(Collider other) => OnOverlapStay(other);

    public void OnOverlapStay(Collider other)
    {
        if (MayBeThrownBy(other))
            IsOn = true;
    }

    public void OnOverlapEnd(Collider other)
    {
        if (MayBeThrownBy(other))
            IsOn = false;
    }
}
