namespace Glimhop.Levels;

/// <summary>Closes the window that announces a secret room after some real seconds, or at the next reset.</summary>
public sealed class ResetSecretRoomLayerInSeconds : LevelStateListeningInitializationBehaviour
{
    LayerManager layerManager = null!;
    RoutineEx? routine;

    public required float seconds { get; init; }
    public required LayerState toSet { get; init; }

    bool IsOpen => layerManager.IsSet(Layers.Windows, Windows.SecretRoomOpened);

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out layerManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!IsOpen)
            CancelDelay();
        else if (routine is null)
            StartRoutine(CloseLater(), ref routine);
    }

    protected override void OnLevelReset()
    {
        if (routine is null || !IsOpen)
            return;
        CancelDelay();
        layerManager.Set(toSet);
    }

    void CancelDelay()
    {
        routine?.Stop();
        routine = null;
    }

    IEnumerable CloseLater()
    {
        yield return Wait.RealSeconds(seconds);
        routine = null;
        if (IsOpen)
            layerManager.Set(toSet);
    }
}
