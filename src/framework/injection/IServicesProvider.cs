namespace Quillmere;

/// <summary>Searches one part of the scene for services.</summary>
public interface IServicesProvider
{
    object? GetService(Transform? current, Type type, string? name, Component? injectionTarget, bool injectDisabled);
}
