namespace Glimhop.Services;

/// <summary>One of the sandbox's sheets. It closes with a yes or a no.</summary>
public sealed class SampleSheet : Component
{
    public Action<SampleSheet, bool>? Closed { get; set; }

    /// <summary>The names of the objects whose toggles are on.</summary>
    public List<string> Ticked() =>
        [.. SceneObject.GetComponentsInChildren<UiToggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.SceneObject.Name)];

    public void Close(bool accepted)
    {
        Closed?.Invoke(this, accepted);
        SceneObject.Destroy();
    }
}
