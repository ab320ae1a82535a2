/*
 * Builds the selected level as one step of loading. Sync reads the level data, loads the theme
 * pack and then places the records, parents before their children, while a lock holds back the
 * startups of the new objects. When no record is left in loadingObjects, the completion event is
 * raised and the lock released. Once the scene is Loaded, OnServiceChanged either hands over to
 * the level state manager or, after an error, returns the player to the loading scene.
 */
using System.IO;

namespace Glimhop.Levels;

/// <summary>The loading step that builds the level from its file. None of it starts until all of it stands.</summary>
public sealed class LevelDataSerialization : AVantrelLoadingManagerSyncIniBehaviour
{
    public const string levelObjectsRootName = "LevelObjectsRoot";
    public const string TemplatePack = "templatesbundle";
    public const string ThemePackPrefix = "themesbundle.";

    private const float ApologySeconds = 3;

    /// <summary>
    /// Records whose template has not been dealt with yet. The level stands when this is empty.
    /// </summary>
    private readonly List<SerializedLevelObject> loadingObjects = [];
    private AssetPackLoader loader = null!;
    private LevelStateManager levelStateManager = null!;
    private IBinding<LevelInfo> selectedLevelBinding = null!;
    private LayerManager layerManager = null!;
    private IDisposable? startupLock;
    private bool handedOver;

    /// <summary>
    /// A static event would otherwise carry its listeners over into the next run.
    /// </summary>
    static LevelDataSerialization() => ClassState.OnReset(() => OnAllDeserializationComplete = null);

    /// <summary>Raised once when the whole level stands, and then cleared.</summary>
    public static event Action? OnAllDeserializationComplete;

    public SceneObject? levelObjectsRoot { get; private set; }

    protected override IEnumerable StartupEx()
    {
        // Fetched ahead of the base startup, because building the level already uses the loader
        // and the binding.
        yield return WaitAll(GetService(out loader), GetService(out selectedLevelBinding),
            GetService(out levelStateManager), GetService(out layerManager));
        yield return base.StartupEx();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        yield return null;
        yield return BuildLevelFromLeveldata();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();

        // A later loading step makes the scene Loaded once more, and must not restart the run.
        if (handedOver || loadingManager.State != LoadingManager.LoadingState.Loaded)
            return;

        handedOver = true;
        if (SyncState == SyncState.Error)
            StartRoutine(ReturnToMap());
        else
            levelStateManager.LevelFinishedLoading();
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        OnAllDeserializationComplete = null;
        // Matters when the object goes away in the middle of building, with the lock still held.
        ReleaseStartups();
        loader?.UnloadBundle(TemplatePack);
    }

    /// <summary>
    /// Finds or creates one empty node for each folder in the path: "a/b/Rock" gives a, then b
    /// below it, and the last part is left out because it names the template. A path without a
    /// slash yields the parent itself.
    /// </summary>
    private static SceneObject GroupFor(string templatePath, SceneObject parent) => templatePath.Split('/').SkipLast(1).Aggregate(
        parent,
        (node, name) => TransformHelper.FindChild(node.Transform, name)?.SceneObject
            ?? SceneObjectHelper.CreateEmpty(name, node.Transform));

    private IEnumerable BuildLevelFromLeveldata()
    {
        var level = selectedLevelBinding.Data ?? throw new InvalidOperationException("No level is selected.");
        var isRead = false;
        level.LoadFullLevelData(forceReload: false, () => isRead = true);
        // The data arrives through the callback, so this looks again each frame until it has been
        // called.
        while (!isRead)
            yield return null;

        var levelData = level.sLevelData ?? throw new InvalidDataException($"The level {level.name} cannot be built.");
        yield return null;
        yield return LoadLevelObjectsFromAssetPacks(levelData);
    }

    private IEnumerable LoadLevelObjectsFromAssetPacks(SerializedLevelData levelData)
    {
        yield return loader.LoadVariantBundle(ThemePackPrefix + levelData.levelThemeVariant);

        // Taken before the first object is made, so that no startup runs while its neighbours are
        // still missing.
        startupLock = Initializer.Lock();
        // Removed at once, so that a search by name cannot meet an old root beside the new one.
        Stage.Find(levelObjectsRootName)?.DestroyNow();
        levelObjectsRoot = SceneObjectHelper.CreateEmpty(levelObjectsRootName);
        LoadLevelObjectsRec(levelData.levelObjects, levelObjectsRoot);
        while (loadingObjects.Count > 0)
            yield return null;

        try
        {
            OnAllDeserializationComplete?.Invoke();
        }
        finally
        {
            // Done even if a listener throws: the lock must not stay held, and the next level must
            // not call this one's listeners.
            OnAllDeserializationComplete = null;
            ReleaseStartups();
        }
    }

    private void LoadLevelObjectsRec(List<SerializedLevelObject> records, SceneObject parent)
    {
        foreach (var record in records)
        {
            // Entered before the load begins, since the load's callback is what takes it out
            // again.
            loadingObjects.Add(record);
            var objectName = (record.templatePath ?? "").Split('/')[^1];
            StartRoutine(loader.LoadObjectFromAssetPack(
                TemplatePack, objectName, template => OnLevelObjectLoaded(template, record, parent)));
        }
    }

    private void OnLevelObjectLoaded(Template? template, SerializedLevelObject record, SceneObject parent)
    {
        try
        {
            if (template is not null)
                InstantiateLevelObject(template, new InstantiatedTemplate(template.Name, record, editorSlp: null), parent);
        }
        finally
        {
            // Runs after the child records have been entered by InstantiateLevelObject, so the
            // list cannot be empty between a parent and its children. It also runs when the
            // template is missing or placing it throws, as otherwise the wait for the level would
            // never end.
            loadingObjects.Remove(record);
        }
    }

    private void InstantiateLevelObject(Template template, InstantiatedTemplate placed, SceneObject parent)
    {
        var record = placed.slp;
        placed.instance = SceneObjectHelper.Instantiate(template, GroupFor(record.templatePath ?? "", parent).Transform,
            record.position is { } position ? position : Vector3.Zero,
            record.rotation is { } rotation ? Quaternion.FromEuler(rotation) : Quaternion.Identity,
            record.scale is { } scale ? scale : Vector3.One);

        // Gathered before the child records are loaded below this object. Each child registers its
        // own listeners when it is placed, and none is called twice.
        var listeners = placed.instance.GetComponentsInChildren<ILevelDeserializationListener>(includeInactive: true);
        StoredComponents.DeSerializeComponentValues(placed.instance, record);
        // Follows the parent's own values, and needs the instance as the parent of the new
        // objects.
        LoadLevelObjectsRec(record.childObjects, placed.instance);
        foreach (var listener in listeners)
        {
            listener.OnObjectDeserialized();
            // Held back until the whole level stands, whereas OnObjectDeserialized follows at
            // once, when children may still be loading.
            OnAllDeserializationComplete += listener.OnLevelDeserialized;
        }
    }

    private void ReleaseStartups()
    {
        // The field is cleared first, so a second call, as from teardown after a finished build,
        // does nothing.
        var held = startupLock;
        startupLock = null;
        held?.Dispose();
    }

    private IEnumerable ReturnToMap()
    {
        layerManager.Set(Layers.Windows, Windows.LevelUnreadable);
        // Counts real seconds, so the message also passes when game time is slowed or stopped.
        yield return Wait.RealSeconds(ApologySeconds);
        SceneFader.instance.LoadScene(SceneNames.Loading);
    }
}
