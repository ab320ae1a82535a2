namespace Glimhop.Data;

/// <summary>A level of the map: its table data, its level file, and the only way to its saved progress.</summary>
public sealed partial class LevelInfo(PackageInfo packageInfo, int index, LevelConfigEntry row, TargetInfo[] preTargets)
    : TargetInfo(packageInfo, row, preTargets)
{
    public const string mainPathTargetPackageName = "Core";

    /// <summary>The level's number within its package, from 1.</summary>
    public readonly int index = index;

    public readonly int glims = row.glims;
    public readonly int[] energyCosts = row.energyCosts;

    /// <summary>The decoded level file; absent until it has been loaded, and when it could not be.</summary>
    public SerializedLevelData? sLevelData;

    public event Action? FirstTimeDone;

    public event Action<EnergyBarrier?>? ResetFromCheckpoint;

    public bool isOnMainPath => packageInfo.name == mainPathTargetPackageName;

    public int numberOfDeaths
    {
        get => Progress.GetNumberOfDeaths(this);
        set
        {
            Progress.SetNumberOfDeaths(this, value);
            SetChanged();
        }
    }

    public int numberOfLevelStarts
    {
        get => Progress.GetNumberOfLevelStarts(this);
        set
        {
            Progress.SetNumberOfLevelStarts(this, value);
            SetChanged();
        }
    }

    public override TargetType GetTargetType() => TargetType.LEVEL;

    /// <summary>A level that was won before costs one less, but none is ever free.</summary>
    public int GetFullEnergyCostsToStart(int idOffset = 0) =>
        Math.Max(1, energyCosts.Skip(idOffset).Sum() - (IsTargetDone() ? 1 : 0));

    public int GetEnergyBarrierCosts(int id) => energyCosts.ElementAtOrDefault(id);

    public bool IsEnergyBarrierCostDefined(int id) => id < energyCosts.Length;

    public void OnLevelReset()
    {
        numberOfLevelStarts++;
        NoteTrophiesAtStart();
    }

    public void OnLevelResetFromCheckpoint() =>
        ResetFromCheckpoint?.Invoke(LevelCheckpointHandler.lastTriggeredRespawnableCheckpoint);

    public void OnCharacterDies() => numberOfDeaths++;

    public override void SetDone()
    {
        CollectReachedTrophies();
        RecordBestTimes();
        if (!IsTargetDone())
            FirstTimeDone?.Invoke();
        base.SetDone();
    }

    /// <summary>Always calls back; after a failure <see cref="sLevelData"/> is absent.</summary>
    public void LoadFullLevelData(bool forceReload, Action? OnDone)
    {
        if (sLevelData is not null && !forceReload)
        {
            Log.Message($"Full leveldata already loaded for level {name}");
            OnDone?.Invoke();
            return;
        }

        Log.Message($"Loading full level data of level: {name}");
        LoadLevelData(OnDone);
    }

    public void LoadLevelData(Action? OnDone)
    {
        sLevelData = null;
        LevelStorage.instance.Read(name, Decode, Fail);

        void Decode(byte[] bytes)
        {
            if (!LevelDataSerializer.Deserialize(bytes, out sLevelData))
            {
                Log.Error("Deserializing level data failed!");
                DamagedFiles.Report(name + LevelStorage.Extension);
            }
            OnDone?.Invoke();
        }

        void Fail()
        {
            Log.Error($"Error loading File {name}");
            DamagedFiles.Report(name + LevelStorage.Extension);
            OnDone?.Invoke();
        }
    }
}
