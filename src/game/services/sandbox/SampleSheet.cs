namespace Glimhop.Services;

/// <summary>One of the sandbox's sheets. It shows for as long as it exists, and closes with a yes or a no.</summary>
public sealed class SampleSheet : AFixedVisibility
{
    public Action<SampleSheet, bool>? Closed { get; set; }

    protected override bool Holds => true;

    /// <summary>The names of the objects whose toggles are on.</summary>
    public List<string> Ticked() =>
        [.. SceneObject.GetComponentsInChildren<UiToggle>().Where(tick => tick.IsOn).Select(tick => tick.SceneObject.Name)];

    public void Close(bool accepted)
    {
        Closed?.Invoke(this, accepted);
        SceneObject.Root.Destroy();
    }
}
