/*
 * Sets the trail's duration from the body's speed during play, and shrinks its duration and widths
 * to nothing after a win. OnUpdate chooses between the two by level state and leaves the trail
 * alone in other states. SmoothedSpeed and Dwindle carry their progress from frame to frame in
 * fields, and both rely on values that StartupEx reads first.
 */
namespace Glimhop.Play;

/// <summary>Keeps the trail about equally long at any speed, and lets it dwindle after a win.</summary>
public sealed class TailTrailScaler : LevelStateListeningInitializationBehaviour, IUpdate
{
    const float NotYet = -1;
    const float SuddenStop = -30;
    const float SuddenStart = 30;
    const float SmoothingSeconds = 0.5f;

    Body body = null!;
    TrailRenderer trailRenderer = null!;
    float trailStartWidth;
    float trailEndWidth;
    float finTime = NotYet;
    float curWinLerpTime;
    float previousSpeed;
    bool isLerping;
    float lerpStartSpeed;
    float lerpTime;

    public float slowTime { get; init; } = 0.4f;
    public float fastTime { get; init; } = 0.1f;
    public float slowSpeed { get; init; }
    public float fastSpeed { get; init; } = 10;
    public float finLerpTime { get; init; } = 3;

    public void OnUpdate()
    {
        // SmoothedSpeed divides by the frame time, so frames of zero length are skipped.
        if (IsPlaying && Time.Delta > 0)
        {
            // Stores the smoothed speed, so the next acceleration is measured from what the trail
            // last showed.
            previousSpeed = SmoothedSpeed();
            // With the defaults, speed 5 is halfway and gives 0.25 seconds, a trail 1.25 long;
            // speed 10 gives 0.1 seconds, a trail 1 long.
            trailRenderer.Duration = Maths.Lerp(slowTime, fastTime, Maths.InverseLerp(slowSpeed, fastSpeed, previousSpeed));
        }
        else if (levelStateManager.State == LevelState.Win)
        {
            Dwindle();
        }
    }

    protected override IEnumerable StartupEx()
    {
        trailRenderer = RequireComponent<TrailRenderer>();
        (trailStartWidth, trailEndWidth) = (trailRenderer.StartWidth, trailRenderer.EndWidth);
        yield return WaitAll(base.StartupEx(), GetService(out body));
        previousSpeed = body.Velocity.Length();
    }

    protected override void OnLevelReset()
    {
        (trailRenderer.StartWidth, trailRenderer.EndWidth) = (trailStartWidth, trailEndWidth);
        trailRenderer.Duration = finTime;
        finTime = NotYet;
        curWinLerpTime = 0;
    }

    // A sudden stop is eased, or the trail would jump in length at every landing.
    float SmoothedSpeed()
    {
        var speed = body.Velocity.Length();
        var acceleration = (speed - previousSpeed) / Time.Delta;
        // A drop from 10 to 0 in 0.02 seconds is -500, far past the limit. Easing that already
        // runs is not restarted.
        if (!isLerping && acceleration <= SuddenStop)
            (isLerping, lerpTime, lerpStartSpeed) = (true, 0, previousSpeed);
        // A sudden start cancels the easing, so the trail follows the real speed again at once.
        if (acceleration >= SuddenStart)
            isLerping = false;
        if (!isLerping)
            return speed;
        lerpTime += Time.Delta;
        return Maths.Lerp(lerpStartSpeed, speed, lerpTime / SmoothingSeconds);
    }

    void Dwindle()
    {
        // Taken once, on the first frame of the win; later frames must scale this value and not
        // the one already shrunk.
        if (finTime == NotYet)
            finTime = trailRenderer.Duration;
        curWinLerpTime += Time.Delta;
        // With 3 seconds set, half is left after 1.5, and the clamp holds it at 0 once the time is
        // over.
        var left = 1 - Maths.Clamp01(curWinLerpTime / finLerpTime);
        trailRenderer.Duration = finTime * left;
        trailRenderer.StartWidth = trailStartWidth * left;
        trailRenderer.EndWidth = trailEndWidth * left;
    }
}
