namespace Quillmere;

/// <summary>Offers the services placed below it, even to components that start before it does.</summary>
public sealed class HierarchyServicesProvider : ATopDownServicesProvider
{
    protected override void OnJoinedScene() => Injection.AddProvider(this);

    protected override IEnumerable Sync(SyncMode mode) => Enumerator.Enumerable_DoNothing;
}
