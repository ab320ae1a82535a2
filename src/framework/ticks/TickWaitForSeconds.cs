namespace Quillmere;

/// <summary>Lets its routine go on in the first tick that begins with the time used up.</summary>
public sealed class TickWaitForSeconds(float time) : ITickWaitFor
{
    public float WaitTime { get; private set; } = time;

    public bool Finished => WaitTime <= 0;

    public void Tick(float deltaTime) => WaitTime -= deltaTime;
}
