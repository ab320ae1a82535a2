namespace Quillmere;

/// <summary>A component of a class that has one main instance.</summary>
public interface ISingletonComponent
{
    /// <summary>False for a further instance that must not be taken for the main one.</summary>
    bool isSingletonObject { get; }
}
