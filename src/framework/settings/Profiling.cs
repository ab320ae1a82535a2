using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmere;

/// <summary>Named sections for .NET's tracing tools, made only while detailed profiling is on.</summary>
static class Profiling
{
    static readonly Dictionary<(MethodInfo Method, Type? Type), string> Names = [];

    // The tracing library's types stay out of these methods, inlined or not, so that a game without profiling never
    // loads it.
    public static IDisposable? Section(string name) => QuillmereSettings.DetailedProfiling ? Tracing.Start(name) : null;

    public static IDisposable? Section(Delegate action)
    {
        if (!QuillmereSettings.DetailedProfiling)
            return null;
        (MethodInfo Method, Type? Type) key = (action.Method, action.Target?.GetType());
        if (!Names.TryGetValue(key, out string? name))
            Names[key] = name = $"{key.Type?.Name}.{key.Method.Name}()";
        return Tracing.Start(name);
    }

    static class Tracing
    {
        static readonly ActivitySource Source = new(nameof(Quillmere));

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static IDisposable? Start(string name) => Source.StartActivity(name);
    }
}
