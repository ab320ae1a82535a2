/*
 * Waits at startup for the base startup and the service together, then derives its value from that
 * service.
 */
namespace Quillmere;

/// <summary>A binding computed from a service, once that has started.</summary>
public abstract class ServiceToBinding<TService, TData> : Binding<TData> where TService : class
{
    public string? SourceName;

    [Injected] protected TService Source = null!;

    protected override IEnumerable StartupEx()
    {
        // As an iterator, this method requests the service only once its result is enumerated.
        yield return WaitAll(base.StartupEx(), GetService(out Source, SourceName));
    }

    protected override TData? GetData() => Source is null ? default : GetData(Source);

    protected abstract TData? GetData(TService source);
}
