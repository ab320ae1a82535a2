namespace Quillmere;

/// <summary>One service template of a <see cref="TemplateServicesProvider"/>.</summary>
public sealed record TemplateServicesProviderItem(
    Template? template = null, WaitForSyncState waitForSync = WaitForSyncState.NONSYNCABLE)
{
    public TemplateServicesProviderPlatform? Platform => template?.Specimen.GetComponent<TemplateServicesProviderPlatform>();
}
