namespace Glimhop.Levels;

/// <summary>Closes the window that announces a secret room after some real seconds, or at the next reset.</summary>
public sealed class ResetSecretRoomLayerInSeconds : LevelStateListeningInitializationBehaviour
{
    LayerManager layerManager = null!;
    RoutineEx? routine;
    bool wasCovered;

    public required float seconds { get; init; }
    public required LayerState toSet { get; init; }

    bool IsOpen => layerManager.IsSet(Layers.Windows, Windows.SecretRoomOpened);

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out layerManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!IsOpen)
            CancelDelay();
        else if (wasCovered)
            layerManager.Set(toSet);
        else if (routine is null)
            StartRoutine(CloseLater(), ref routine);

        // A treasure's window opens over it. Coming back from under that, it would announce the room a second time.
        wasCovered = layerManager.TopOfStack(Layers.Windows) == Windows.SecretRoomOpened;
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
