/*
 * Runs a countdown while the character is attached and hides the platform at zero. An update in
 * play without contact sets it back to the full time.
 */
namespace Glimhop.Levels;

/// <summary>Vanishes once the character has stayed on it for a while without a break.</summary>
[SerializeWithLevel]
public sealed class VanishingObjectTime : VanishingObject, IUpdate
{
    [SerializeFieldWithLevel(2)]
    public float vanishingTime = 1;

    float curTime;

    public void OnUpdate()
    {
        if (!IsPlaying)
            return;
        if (!IsCharacterAttached)
        {
            SetTimeLeft(vanishingTime);
            return;
        }

        // Clamping makes the exact comparison below work: 0.01 left and a step of 0.02 give 0, not
        // -0.01.
        SetTimeLeft(MathF.Max(curTime - Time.Delta, 0));
        if (curTime == 0)
            IsVisible = false;
    }

    protected override void OnLevelReset()
    {
        base.OnLevelReset();
        SetTimeLeft(vanishingTime);
    }

    void SetTimeLeft(float seconds)
    {
        curTime = seconds;
        fillImage.FillAmount = seconds / vanishingTime;
    }
}
