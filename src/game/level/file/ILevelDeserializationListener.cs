namespace Glimhop.Levels;

/// <summary>For components that react to being built from a level file. Both calls come before any of them starts.</summary>
public interface ILevelDeserializationListener
{
    /// <summary>The whole level stands.</summary>
    void OnLevelDeserialized();

    /// <summary>The stored fields of this component's placed object are restored.</summary>
    void OnObjectDeserialized();
}
