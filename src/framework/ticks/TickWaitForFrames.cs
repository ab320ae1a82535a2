namespace Quillmere;

/// <summary>Lets its routine go on in the given tick from now.</summary>
public sealed class TickWaitForFrames(int frames) : ITickWaitFor
{
    public int WaitFrames { get; private set; } = frames;

    // The tick that finds the wait finished is the last of those counted.
    public bool Finished => WaitFrames < 2;

    public void Tick(float deltaTime) => WaitFrames--;
}
