namespace Glimhop.Play;

/// <summary>Lets the button on its object be pressed while at least so many tries are left.</summary>
public sealed class RetriesGreaterThanOrEqualToInteractability : InitializationBehaviour
{
    public int count = 1;

    LevelRetries retries = null!;
    UiButton button = null!;

    protected override IEnumerable StartupEx()
    {
        button = RequireComponent<UiButton>();
        return WaitAll(base.StartupEx(), GetService(out retries));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        button.Interactable = retries.RetriesLeft >= count;
    }
}
