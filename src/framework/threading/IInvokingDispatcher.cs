namespace Quillmere;

/// <summary>A queue of work, as the thread that runs it sees it.</summary>
public interface IInvokingDispatcher
{
    /// <summary>Runs what is pending. Work that is queued meanwhile waits for the next call.</summary>
    void Invoke();
}
