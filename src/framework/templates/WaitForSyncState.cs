namespace Quillmere;

/// <summary>Whether a provider waits for the syncs of a new instance before it creates the next.</summary>
public enum WaitForSyncState
{
    NONSYNCABLE,
    WAIT,
    DONTWAIT,
}
