namespace Quillmere;

/// <summary>Creates a persistent instance of each template, unless an earlier scene has done so already.</summary>
public sealed class PersistentSingletonFactory : Component
{
    public Template?[] persistentSingletonTemplates = [null];

    bool validated;

    public static void ValidateAll() => Stage.FindComponents<PersistentSingletonFactory>().ForEach(factory => factory.Validate());

    protected override void OnCreated() => Validate();

    static string GetInstanceName(SceneObject instance) =>
        instance.GetComponent<Persistent>() is { useNameConventionWithBrackets: false }
            ? instance.Name
            : Persistent.GetPersistentSceneObjectName(instance);

    void Validate()
    {
        if (validated)
            return;
        foreach (Template? template in persistentSingletonTemplates)
            Validate(template);
        validated = true;
    }

    void Validate(Template? template)
    {
        if (template is null)
        {
            Log.Warning($"null specified in PersistentSingletonFactory object {SceneObject.Name}", SceneObject);
            return;
        }

        // The name is read off the new tree rather than a specimen: these trees are the game's largest, and built once.
        SceneObject instance = template.Create(out bool startsActive);
        string name = GetInstanceName(instance);
        if (Stage.Find(name) is not null)
            return;

        instance.Named(name);
        if (instance.GetComponent<Persistent>() is null)
            instance.AddComponent<Persistent>();
        Stage.KeepAcrossLoads(instance);
        instance.SetActive(startsActive);
    }
}
