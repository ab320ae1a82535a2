namespace Quillmere;

/// <summary>A sync that only lets time pass. A visibility is delayed by listing one among the services it waits for.</summary>
public class VisibilityDelayer : SyncInitializationBehaviour
{
    public float delay = 1;
    public bool useRealtime;

    double Now => useRealtime ? Time.RealExact : Time.ScaledExact;

    protected override IEnumerable Sync(SyncMode mode)
    {
        for (double start = Now; Now <= start + delay;)
            yield return null;
    }
}
