/*
 * Keeps one container per pack name in a shared list, and every load goes through LoadAssetPack,
 * which returns the listed container or starts a new one. The list also holds packs that are still
 * loading, so the routines wait for a container's sync before they go on. A container takes itself
 * off the list when it is unloaded, torn down or fails to load. The loader's own sync starts the
 * persistent packs and then waits for the listed containers.
 */
namespace Glimhop.Data;

/// <summary>Loads each asset pack once, keeps at most one variant of a base loaded, and hands out templates.</summary>
public sealed class AssetPackLoader : SyncInitializationBehaviour
{
    internal static readonly List<AssetPackContainer> bundles = [];

    private const char VariantSeparator = '.';
    private const int ShortestVariant = 2;

    /// <summary>Loaded as soon as the loader has started.</summary>
    public List<string> persistentPacks = [];

    public bool showDebugLog = true;

    static AssetPackLoader() => ClassState.OnReset(bundles.Clear);

    /// <summary>The pack may still be loading when this returns.</summary>
    public AssetPackContainer LoadAssetPack(string bundleName)
    {
        if (Find(bundleName) is { } registered)
            return registered;

        var container = new AssetPackContainer(bundleName) { showDebugLog = showDebugLog };
        // Listed before the load starts, so that a second request meanwhile finds this container,
        // and a load that fails can take itself off the list.
        bundles.Add(container);
        SceneObject.AddComponent(container);
        Initializer.StartInitialization(container);
        container.StartSyncronization();
        return container;
    }

    public void UnloadBundle(string bundleName) => Find(bundleName)?.Unload();

    /// <summary>Loads "base.variant" in place of any other variant of that base. Calls back also when the load fails.</summary>
    public IEnumerable LoadVariantBundle(string bundleName, Action? OnComplete = null)
    {
        // At least two characters must follow a separator: "ui.hd" leaves "ui." and passes, while
        // "ui.h" leaves "ui" and ends here without calling OnComplete.
        if (!bundleName.SkipLast(ShortestVariant).Contains(VariantSeparator))
        {
            Trace($"No bundle variant found in {bundleName}");
            yield break;
        }

        Trace($"Loading Bundle-Variant {bundleName}");
        // The requested name has a separator, so its base is not null and packs without a variant
        // never match.
        var sibling = bundles.Find(container => BaseOf(container.bundleName) == BaseOf(bundleName));
        if (sibling?.bundleName == bundleName)
        {
            Trace("Same Variant already loaded!");
        }
        else if (sibling is not null)
        {
            Trace($"Unloading Bundle-Variant {sibling.bundleName}");
            // Takes the sibling off the list before the new variant is added, which keeps one
            // variant per base.
            sibling.Unload();
        }

        // For a variant that is already listed this returns the same container, and the wait
        // covers one that is still loading.
        yield return WaitForServiceSync(LoadAssetPack(bundleName));
        OnComplete?.Invoke();
    }

    /// <summary>Always calls back, and always in a later frame: with nothing when the pack or the template is missing.</summary>
    public IEnumerable LoadObjectFromAssetPack(string bundleName, string objectName, Action<Template?>? onLoadComplete)
    {
        var container = LoadAssetPack(bundleName);
        yield return null;
        yield return WaitForServiceSync(container);

        var template = container.bundle?.FindTemplate(objectName);
        // Only a missing template is logged here; a failed pack has been logged by its container.
        if (container.bundle is not null && template is null)
            Log.Error($"Object not found in AssetPack: {objectName}");
        onLoadComplete?.Invoke(template);
    }

    public void LoadObjectFromAssetPackExtern(string bundleName, string objectName, Action<Template?>? onLoadComplete) =>
        StartRoutine(LoadObjectFromAssetPack(bundleName, objectName, onLoadComplete));

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        StartSyncronization();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        foreach (var bundleName in persistentPacks)
        {
            Trace($"Preloading Bundle {bundleName}");
            if (bundleName.Contains(VariantSeparator))
                StartRoutine(LoadVariantBundle(bundleName));
            else
                LoadAssetPack(bundleName);
        }

        // An error counts as finished too, so a failed pack does not hold up those who wait for
        // the loader.
        while (bundles.Exists(container => container.SyncState is not (SyncState.Done or SyncState.Error)))
            yield return null;
    }

    private static AssetPackContainer? Find(string bundleName) => bundles.Find(container => container.bundleName == bundleName);

    /// <summary>
    /// Cuts at the last separator: "ui.hd" gives "ui", and "a.b.hd" gives "a.b".
    /// </summary>
    private static string? BaseOf(string bundleName) =>
        bundleName.LastIndexOf(VariantSeparator) is >= 0 and var separator ? bundleName[..separator] : null;

    private void Trace(string text)
    {
        if (showDebugLog)
            Log.Message(text);
    }
}
