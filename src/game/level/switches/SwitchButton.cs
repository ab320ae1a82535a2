namespace Glimhop.Levels;

/// <summary>Toggles at a touch, and may turn itself off again after a time.</summary>
[SerializeWithLevel]
public sealed class SwitchButton : Switch, IOverlapBegin, IPhysicsStep
{
    const float StaysOn = -1;

    /// <summary>The seconds of play for which the name stays on, whoever turned it on.</summary>
    [SerializeFieldWithLevel(10)]
    public float OnTime = StaysOn;

    float curTime;
    float curTimeCP;

    public void OnOverlapBegin(Collider other)
    {
        if (MayBeThrownBy(other))
            Press();
    }

    public void OnPhysicsStep()
    {
        if (OnTime <= StaysOn || !IsPlaying || !IsOn)
            return;
        curTime += Time.Step;
        if (curTime <= OnTime)
            return;
        curTime = 0;
        IsOn = false;
    }

    public override void LevelEnergyHandler_OnCheckpointTriggered(int checkpointId)
    {
        base.LevelEnergyHandler_OnCheckpointTriggered(checkpointId);
        curTimeCP = curTime;
    }

    protected override void OnLevelReset()
    {
        base.OnLevelReset();
        curTime = 0;
    }

    protected override void OnLevelResetFromCheckpoint()
    {
        base.OnLevelResetFromCheckpoint();
        curTime = curTimeCP;
    }
}
