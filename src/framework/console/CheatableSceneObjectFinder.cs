/*
 * Caches what tagged scene objects offer, so that repeated calls need not reflect over them again.
 * Each call of GetCheatableSceneObjects searches the stage for each tag, examines new objects,
 * checks known ones for a change of activeness, and builds a fresh list from the snapshots. An
 * inactive object with nothing to show is remembered nowhere and is tried again at the next call.
 */
namespace Quillmere;

/// <summary>Finds what the objects with certain tags offer to the console, and examines no object twice in vain.</summary>
public sealed class CheatableSceneObjectFinder(IEnumerable<string> tags)
{
    const int EXPECTED_COLLECTIONSIZE = 1000;

    readonly List<string> cheatableSceneObjectTags = [.. tags];
    readonly OrderedDictionary<SceneObject, CheatableSceneObjectSnapShot> cheatableSceneObjects = new(EXPECTED_COLLECTIONSIZE);
    readonly HashSet<SceneObject> certainlyUnCheatableSceneObjects = [];

    public List<CheatableSceneObject> GetCheatableSceneObjects()
    {
        AddCheatableSceneObjectsWithTags();
        return [.. cheatableSceneObjects.Values.Select(snapShot => snapShot.cheatableSceneObject)];
    }

    void AddCheatableSceneObjectsWithTags() => cheatableSceneObjectTags.ForEach(AddCheatableSceneObjectsWithTag);

    void AddCheatableSceneObjectsWithTag(string tag)
    {
        foreach (SceneObject sceneObject in Stage.FindTagged(tag, includeInactive: true))
            TryAddOrUpdateCheatableSceneObject(sceneObject);
    }

    void TryAddOrUpdateCheatableSceneObject(SceneObject sceneObject)
    {
        // A cached object that carries two of the tags comes by twice; the second visit finds its
        // entry and adds no duplicate.
        if (cheatableSceneObjects.ContainsKey(sceneObject))
            UpdateCheatableSceneObject(sceneObject);
        else
            TryAddCheatableSceneObject(sceneObject);
    }

    void UpdateCheatableSceneObject(SceneObject sceneObject)
    {
        if (!cheatableSceneObjects[sceneObject].ActivenessHasChanged(sceneObject))
            return;
        // The old entry must go first, because Add throws on a key that is present. The object
        // returns at the end of the order, or stays out if it now has nothing to show.
        cheatableSceneObjects.Remove(sceneObject);
        TryAddCheatableSceneObject(sceneObject);
    }

    void TryAddCheatableSceneObject(SceneObject sceneObject)
    {
        if (certainlyUnCheatableSceneObjects.Contains(sceneObject))
            return;
        if (CheatableSceneObject.TryConstruct(sceneObject) is { } found)
            cheatableSceneObjects.Add(sceneObject, new CheatableSceneObjectSnapShot(found));
        else
            AddCertainlyNotCheatableSceneObject(sceneObject);
    }

    /// <summary>An inactive object may yet have something to show once it is active.</summary>
    void AddCertainlyNotCheatableSceneObject(SceneObject sceneObject)
    {
        // A mark that counts on an inactive object counts on an active one too, so an active
        // object without any can be ruled out for good.
        if (sceneObject.ActiveInHierarchy)
            certainlyUnCheatableSceneObjects.Add(sceneObject);
    }
}
