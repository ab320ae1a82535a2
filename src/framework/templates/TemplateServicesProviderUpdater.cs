namespace Quillmere;

/// <summary>Turns the bare template list of the provider on its object into items, and then removes itself.</summary>
public sealed class TemplateServicesProviderUpdater : Component
{
    protected override void OnCreated()
    {
        Log.Message($"Updating the template services provider of {SceneObject.Path}.", this);
        TemplateServicesProvider provider = RequireComponent<TemplateServicesProvider>();
        if (provider.templates is { } templates && templates.Length != provider.providerItems.Length)
        {
            provider.providerItems = [.. templates.Select(template => new TemplateServicesProviderItem(template))];
            provider.templates = null;
        }
        DestroyNow();
    }
}
