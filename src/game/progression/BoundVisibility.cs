namespace Glimhop.Progression;

/// <summary>A condition on what a binding holds. While it holds nothing, the last decision stands.</summary>
public abstract class BoundVisibility<T> : Visibility where T : class
{
    private IBinding<T> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is { } data)
            SetVisible(Holds(data));
    }

    protected abstract bool Holds(T data);
}
