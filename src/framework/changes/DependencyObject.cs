/*
 * Keeps the listeners of a model object and passes them the object itself when SetChanged runs;
 * DependencyDepth stays 0 unless a subclass sets it.
 */
namespace Quillmere;

/// <summary>The base of observable model objects.</summary>
public class DependencyObject : IDependencyObject
{
    readonly ChangeListeners listeners = new();

    public event Action<IDependencyObject> Changed
    {
        add => listeners.Add(value);
        remove => listeners.Remove(value);
    }

    public int DependencyDepth { get; protected set; }

    public virtual void SetChanged() => listeners.Announce(this);
}
