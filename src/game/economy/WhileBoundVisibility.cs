namespace Glimhop.Economy;

/// <summary>A condition on what a binding holds. It is false while the binding holds nothing.</summary>
public abstract class WhileBoundVisibility<T> : Visibility where T : class
{
    protected IBinding<T> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(binding.Data is { } data && Holds(data));
    }

    protected abstract bool Holds(T data);
}
