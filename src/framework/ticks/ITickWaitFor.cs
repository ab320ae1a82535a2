namespace Quillmere;

/// <summary>Something a <see cref="TickRoutine"/> can wait for.</summary>
public interface ITickWaitFor
{
    bool Finished { get; }

    /// <summary>Only a wait that counts ticks or time needs this.</summary>
    void Tick(float deltaTime) { }
}
