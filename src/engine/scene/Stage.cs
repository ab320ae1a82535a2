namespace Glimhop.Engine;

/// <summary>Holds the objects of the one loaded scene and those that outlive it, and changes scenes.</summary>
public static class Stage
{
    static readonly Queue<Action> frameEndWork = new();
    static int? requestedIndex;

    static Stage() => ClassState.OnReset(() =>
    {
        RootList.Clear();
        frameEndWork.Clear();
        requestedIndex = null;
        (SceneIndex, SceneName) = (-1, "");
        SceneLoaded = null;
    });

    /// <summary>Raised with the scene's name, once, after its enable hooks.</summary>
    public static event Action<string>? SceneLoaded;

    public static string SceneName { get; private set; } = "";

    public static int SceneIndex { get; private set; } = -1;

    public static bool IsLoadPending => requestedIndex is not null;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Puts a detached object at the top of the scene, which runs its hooks if it is active.</summary>
    public static SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.SetParent(null);
        if (!sceneObject.IsInScene)
            Enter([sceneObject]);
        return sceneObject;
    }

    /// <summary>Lets the whole tree that the object is part of survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject sceneObject)
    {
        sceneObject.Root.SurvivesLoads = true;
        Add(sceneObject.Root);
    }

    /// <summary>Asks for a scene, which replaces this one at the start of the next frame.</summary>
    public static void Load(string name)
    {
        int index = App.Game.Scenes.ToList().FindIndex(scene => scene.Name == name);
        if (index < 0)
            Log.Error($"There is no scene named \"{name}\".");
        else
            Load(index);
    }

    public static void Load(int index)
    {
        if (index < 0 || index >= App.Game.Scenes.Count)
            Log.Error($"There is no scene number {index}.");
        else
            requestedIndex = index;
    }

    /// <summary>Destroys everything at the end of the frame, even what outlives scenes, and loads the first scene.</summary>
    public static void StartOver()
    {
        AtFrameEnd(Clear);
        Load(0);
    }

    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        RootList.ToArray().SelectMany(root => root.SelfAndDescendants(includeInactive));

    public static SceneObject? Find(string name, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(sceneObject => sceneObject.Name == name);

    public static IEnumerable<SceneObject> FindTagged(string tag, bool includeInactive = false) =>
        AllObjects(includeInactive).Where(sceneObject => sceneObject.Tag == tag);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (SceneObject root in RootList)
        {
            if (root.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (SceneObject root in RootList)
            root.GetComponentsInChildren(includeInactive, results);
        return results;
    }

    internal static void AtFrameEnd(Action work) => frameEndWork.Enqueue(work);

    internal static void FinishFrame()
    {
        while (frameEndWork.TryDequeue(out Action? work))
            work();
    }

    internal static void LoadRequestedScene()
    {
        if (requestedIndex is not { } index)
            return;
        requestedIndex = null;
        DestroyRoots(root => !root.SurvivesLoads);

        SceneDefinition scene = App.Game.Scenes[index];
        (SceneIndex, SceneName) = (index, scene.Name);
        Enter([.. scene.Build()]);

        foreach (Action<string> listener in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            try
            {
                listener(scene.Name);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target);
            }
        }
    }

    /// <summary>Destroys the scene first, since its objects lean on those that outlive it.</summary>
    internal static void Clear()
    {
        DestroyRoots(root => !root.SurvivesLoads);
        DestroyRoots(_ => true);
    }

    static void Enter(ReadOnlySpan<SceneObject> roots)
    {
        RootList.AddRange(roots);
        foreach (SceneObject root in roots)
            root.JoinScene();
        SceneObject.UpdateActivity(roots);
    }

    static void DestroyRoots(Predicate<SceneObject> doomed)
    {
        // Removal hooks can make new objects, and those go too.
        while (RootList.FindAll(doomed) is { Count: > 0 } roots)
            SceneObject.DestroyTogether([.. roots]);
    }
}
