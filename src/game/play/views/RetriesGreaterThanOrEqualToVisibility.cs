namespace Glimhop.Play;

/// <summary>Shows its children while at least so many tries are left.</summary>
public sealed class RetriesGreaterThanOrEqualToVisibility : Visibility
{
    public int count = 1;

    LevelRetries retries = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out retries));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(retries.RetriesLeft >= count);
    }
}
