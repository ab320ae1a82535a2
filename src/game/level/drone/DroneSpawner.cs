namespace Glimhop.Levels;

/// <summary>Sends out a drone to follow this object when play starts, and removes it at a death or a reset.</summary>
public sealed class DroneSpawner : LevelStateListeningInitializationBehaviour
{
    SceneObject? instance;

    /// <summary>Not a pooled one: a drone keeps its bar and its size from its last life.</summary>
    public required Template droneTemplate { get; init; }

    protected override IEnumerable StartupEx()
    {
        Poolable.Preload(droneTemplate);
        return base.StartupEx();
    }

    protected override void OnLevelStartOrResume()
    {
        if (instance is not null)
            return;
        instance =
            SceneObjectHelper.Instantiate(droneTemplate, null, Transform.Position, activation: ActivationType.AlwaysActivate);
        instance.RequireComponent<Drone>().character = Transform;
    }

    protected override void OnLevelReset() => RemoveDrone();

    protected override void OnCharacterDies() => RemoveDrone();

    void RemoveDrone()
    {
        if (instance is not null)
            SceneObjectHelper.Destroy(instance);
        instance = null;
    }
}
