namespace Quillmere;

/// <summary>A binding whose value is set from code.</summary>
public class RootBinding<TData> : Binding<TData>
{
    TData? given;

    public void Set(TData? data)
    {
        given = data;
        UpdateBinding();
    }

    public void SetImmediate(TData? data)
    {
        given = data;
        UpdateBindingImmediate();
    }

    protected override TData? GetData() => given;
}
