namespace Quillmere;

/// <summary>Holds components that the scene wants at hand without a search.</summary>
public sealed class ComponentCache : Component
{
    public Component[] components = [];
}
