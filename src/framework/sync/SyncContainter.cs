namespace Quillmere;

/// <summary>A request for a sync, kept until the component has started.</summary>
public readonly record struct SyncContainter(SyncMode Mode, InitializationBehaviour? Behaviour);
