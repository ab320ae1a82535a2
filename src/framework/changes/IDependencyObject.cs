namespace Quillmere;

/// <summary>Something that announces its changes. A component that obtains one as a service depends on it.</summary>
public interface IDependencyObject
{
    event Action<IDependencyObject> Changed;

    /// <summary>The length of the longest chain of dependencies below this object.</summary>
    int DependencyDepth { get; }
}
