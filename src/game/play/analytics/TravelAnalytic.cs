/*
 * Sums distance and air time in two RunCounters, which are saved and reset together. Each report
 * also raises a static event that carries the added amount, not the total.
 */
namespace Glimhop.Play;

/// <summary>How far the character has come in this run, and how long it was in the air.</summary>
public sealed class TravelAnalytic : DependencyObject
{
    private readonly RunCounter<float> distance;
    private readonly RunCounter<float> airTime;

    static TravelAnalytic() => ClassState.OnReset(() => (OnDistanceTravelled, OnTimeInAir) = (null, null));

    public TravelAnalytic() => (distance, airTime) = (new(this), new(this));

    public static event Action<float>? OnDistanceTravelled;

    public static event Action<float>? OnTimeInAir;

    public float DistanceTravelled => distance.Value;

    public float TimeInAirMS => airTime.Value;

    public void AddTravelDistance(float delta)
    {
        distance.Value += delta;
        OnDistanceTravelled?.Invoke(delta);
    }

    public void AddAirTime(float delta)
    {
        // Raised before the sum grows, so a listener that reads TimeInAirMS here gets the old
        // value. AddTravelDistance does it the other way round.
        OnTimeInAir?.Invoke(delta);
        airTime.Value += delta;
    }

    public void ResetTravelData(bool checkpoint)
    {
        distance.Reset(checkpoint);
        airTime.Reset(checkpoint);
    }

    public void Checkpoint()
    {
        distance.Checkpoint();
        airTime.Checkpoint();
    }
}
