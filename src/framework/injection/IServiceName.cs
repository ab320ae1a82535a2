namespace Quillmere;

/// <summary>A service that a request can pick by name.</summary>
public interface IServiceName
{
    string InjectName { get; }
}
