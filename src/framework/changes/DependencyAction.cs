namespace Quillmere;

/// <summary>A unit of deferred work in the change queue.</summary>
public delegate void DependencyAction();
