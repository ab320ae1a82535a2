namespace Quillmere;

/// <summary>Creates a persistent instance of each template, unless an earlier scene has done so already.</summary>
public sealed class PersistentSingletonFactory : Component
{
    public Template?[] persistentSingletonTemplates = [null];

    bool validated;

    public static void ValidateAll() => Stage.FindComponents<PersistentSingletonFactory>().ForEach(factory => factory.Validate());

    protected override void OnCreated() => Validate();

    static string GetInstanceName(Template template) =>
        template.Specimen.GetComponent<Persistent>() is { useNameConventionWithBrackets: false }
            ? template.Name
            : Persistent.GetPersistentSceneObjectName(template.Specimen);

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

        string name = GetInstanceName(template);
        if (Stage.Find(name) is not null)
            return;

        SceneObject instance = template.Create().Named(name);
        if (instance.GetComponent<Persistent>() is null)
            instance.AddComponent<Persistent>();
        Stage.KeepAcrossLoads(instance);
        instance.SetActive(template.StartsActive);
    }
}
