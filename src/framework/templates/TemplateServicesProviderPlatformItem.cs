/*
 * Keeps a deny list, empty by default, so a service is enabled wherever the list doesn't name the
 * current platform; AddPlatform skips duplicates because Remove drops only the first match.
 */
namespace Quillmere;

/// <summary>The platforms on which a service must not be created.</summary>
public sealed class TemplateServicesProviderPlatformItem
{
    public List<PlatformKind> excludedPlatforms = [];

    public bool isEnabledOnPlatform => !excludedPlatforms.Contains(App.Host.Platform);

    public void AddPlatform(PlatformKind platform)
    {
        if (!excludedPlatforms.Contains(platform))
            excludedPlatforms.Add(platform);
    }

    public void RemovePlatform(PlatformKind platform) => excludedPlatforms.Remove(platform);
}
