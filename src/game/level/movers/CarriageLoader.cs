namespace Glimhop.Levels;

/// <summary>Puts what a level nests in a mover or a rotor onto its carriage. What has its own body stays off it.</summary>
public sealed class CarriageLoader(SceneObject carriage) : Component, ILevelDeserializationListener
{
    public void OnObjectDeserialized()
    {
    }

    public void OnLevelDeserialized()
    {
        var load = SceneObject.Children.Where(child => child.GetComponentInChildren<Body>(includeInactive: true) is null);
        foreach (var child in load.ToList())
            child.SetParent(carriage);
    }
}
