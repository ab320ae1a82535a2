namespace Quillmere;

/// <summary>Lets an authoring tool choose injection names for some types of service.</summary>
public abstract class InjectionNameSelector(params Type[] supportedTypes)
{
    public Type[] SupportedTypes => supportedTypes;

    public abstract string GetName(object instance);
}
