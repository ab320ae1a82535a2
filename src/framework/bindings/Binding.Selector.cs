namespace Quillmere;

/// <summary>The switch, shared by all bindings, that decides whether they answer their previous or their current data.</summary>
public static class Binding
{
    static Binding() => ClassState.OnReset(() => CheckDataToReturn = null);

    public enum Data
    {
        Previous,
        Current,
    }

    /// <summary>Null means that every binding answers its current data.</summary>
    public static Func<IBinding, Data>? CheckDataToReturn { get; set; }

    /// <summary>Sets the selector for the length of a <c>using</c> block.</summary>
    public static SelectorScope Select(Func<IBinding, Data>? selector)
    {
        var scope = new SelectorScope(CheckDataToReturn);
        CheckDataToReturn = selector;
        return scope;
    }

    public readonly ref struct SelectorScope(Func<IBinding, Data>? outer)
    {
        public void Dispose() => CheckDataToReturn = outer;
    }
}
