namespace Glimhop.Plugins;

/// <summary>A handle to an object or a class on Android's Java side. A failure there is a <see cref="JavaException"/>.</summary>
public interface IJavaObject : IDisposable
{
    T? Call<T>(string method, params object?[] arguments);

    T? CallStatic<T>(string method, params object?[] arguments);

    T? Get<T>(string field);

    T? GetStatic<T>(string field);

    void SetStatic<T>(string field, T value);
}
