namespace Glimhop.Platform;

/// <summary>Creates the objects through which plug-ins talk to the game.</summary>
public static class PluginManager
{
    /// <summary>The component of a new object that outlives scenes; null when the engine refuses to make it.</summary>
    public static T? CreateManagerObject<T>(string name, bool checkIfAlreadyThere) where T : Component, new()
    {
        if (checkIfAlreadyThere && Stage.FindComponent<T>() is { } existing)
            return existing;

        try
        {
            var manager = new T();
            Stage.KeepAcrossLoads(Stage.Add(new SceneObject(name, manager)));
            return manager;
        }
        catch (InvalidOperationException exception)
        {
            Log.Warning("CreateManagerObject: Engine Exception: " + exception.Message);
            return null;
        }
    }
}
