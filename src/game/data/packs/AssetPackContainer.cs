namespace Glimhop.Data;

/// <summary>Holds one asset pack for as long as it is loaded.</summary>
public sealed class AssetPackContainer(string bundleName) : SyncInitializationBehaviour
{
    public readonly string bundleName = bundleName;
    public bool showDebugLog;

    /// <summary>Absent until the pack is loaded, and when it could not be.</summary>
    public AssetPack? bundle { get; private set; }

    /// <summary>What was taken from the pack stays usable.</summary>
    public void Unload()
    {
        Release();
        Destroy();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        if (showDebugLog)
            Log.Message($"--Started Loading Asset-Pack: {bundleName}");

        bundle = AssetPack.Load(AssetPack.PathOf(bundleName));
        if (bundle is null)
        {
            Log.Error($"--Error:Loading Bundle {bundleName} failed!");
            Unload();
        }
        else if (showDebugLog)
        {
            Log.Message($"--Loading Asset-Pack {bundleName} done!");
        }

        yield break;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        Release();
    }

    private void Release()
    {
        bundle?.Unload();
        AssetPackLoader.bundles.Remove(this);
    }
}
