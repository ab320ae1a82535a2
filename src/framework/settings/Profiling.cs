using System.Diagnostics;
using System.Reflection;

namespace Quillmere;

/// <summary>Named sections for .NET's tracing tools, made only while detailed profiling is on.</summary>
static class Profiling
{
    // Made by the first section: the tracing library costs memory that a game without profiling never needs.
    static ActivitySource? source;
    static readonly Dictionary<(MethodInfo Method, Type? Type), string> Names = [];

    static ActivitySource Source => source ??= new(nameof(Quillmere));

    public static Activity? Section(string name) => QuillmereSettings.DetailedProfiling ? Source.StartActivity(name) : null;

    public static Activity? Section(Delegate action)
    {
        if (!QuillmereSettings.DetailedProfiling)
            return null;
        (MethodInfo Method, Type? Type) key = (action.Method, action.Target?.GetType());
        if (!Names.TryGetValue(key, out string? name))
            Names[key] = name = $"{key.Type?.Name}.{key.Method.Name}()";
        return Source.StartActivity(name);
    }
}
