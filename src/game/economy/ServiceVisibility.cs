/*
 * Sets visibility from a test that a subclass makes on one service. StartupEx fetches the service,
 * and each service change then passes the result of Holds to SetVisible.
 */
namespace Glimhop.Economy;

/// <summary>A condition on the state of one service.</summary>
public abstract class ServiceVisibility<T> : Visibility where T : class
{
    private T service = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out service));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(Holds(service));
    }

    protected abstract bool Holds(T service);
}
