/*
 * Keeps one table of functions by member name, and sends instance calls, static calls and field
 * reads alike through Call, so a method and a field of the same name share one entry.
 */
namespace Glimhop.Plugins;

/// <summary>A stand-in for a Java object, whose methods and fields are given as functions of their arguments.</summary>
public sealed class LocalJavaObject : IJavaObject
{
    private readonly Dictionary<string, Func<object?[], object?>> members = [];
    private bool isReleased;

    public Func<object?[], object?> this[string member]
    {
        set => members[member] = value;
    }

    public T? Call<T>(string method, params object?[] arguments)
    {
        // Dispose only sets a flag that is checked here, so assigning members still works
        // afterwards while calls and reads throw.
        ObjectDisposedException.ThrowIf(isReleased, this);
        // The cast unboxes without converting: a member that returns a boxed int fails for
        // Call<long>.
        return members.TryGetValue(method, out var member)
            ? (T?)member(arguments)
            : throw new JavaException($"No such member: {method}");
    }

    public T? CallStatic<T>(string method, params object?[] arguments) => Call<T>(method, arguments);

    public T? Get<T>(string field) => Call<T>(field);

    public T? GetStatic<T>(string field) => Call<T>(field);

    public void SetStatic<T>(string field, T value) => this[field] = _ => value;

    public void Dispose() => isReleased = true;
}
