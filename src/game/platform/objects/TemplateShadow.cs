/*
 * Stands in for a template and puts the real object beside itself, under the same parent. Enabling
 * calls Expand, which does nothing while an instance lives; disabling calls Collapse only if
 * isPooled is set. ExpandHierarchy goes further and works down through the placeholders nested in
 * the instance.
 */
namespace Glimhop.Platform;

/// <summary>A placeholder that, when enabled, creates an instance of a template in its own place and name.</summary>
public sealed class TemplateShadow : Component
{
    public Template? template;

    /// <summary>A pooled instance goes back to its pool whenever the placeholder is disabled.</summary>
    public bool isPooled;

    /// <summary>
    /// A destroyed instance reads as null, so isExpanded turns false and Expand can make another.
    /// </summary>
    public SceneObject? instance { get => field.IsAlive ? field : null; set; }

    public bool isExpanded => instance is not null;

    public void Expand()
    {
        if (template is null || isExpanded)
            return;

        using UnlockOnDispose untilPlaced = Initializer.Lock();
        Vector3 position = Transform is RectTransform rectangle ? rectangle.AnchoredPosition.XYZ() : Transform.LocalPosition;
        SceneObject expanded = SceneObjectHelper.InstantiateLateLoaded(
            template, Transform.Parent, position, Transform.LocalRotation, Transform.LocalScale, SceneObject.Name,
            SceneObject.ActiveSelf ? ActivationType.AlwaysActivate : ActivationType.AlwaysDeactivate);
        expanded.SiblingIndex = SceneObject.SiblingIndex;
        instance = expanded;
    }

    public void Collapse()
    {
        SceneObjectHelper.Destroy(instance);
        instance = null;
    }

    /// <summary>Expands this placeholder, and then those inside its instance.</summary>
    public void ExpandHierarchy()
    {
        Expand();
        // An instance that existed before is searched as well; the descent ends where a
        // placeholder has no instance or finds no further placeholders.
        instance?.GetComponentsInChildren<TemplateShadow>(includeInactive: true).ForEach(nested => nested.ExpandHierarchy());
    }

    protected override void OnCreated()
    {
        if (template is null)
        {
            Enabled = false;
            Log.Warning($"{SceneObject.Path} has no template to expand.", this);
        }
        else if (template.Specimen.GetComponent<Poolable>() is { } poolable)
        {
            // The template's own Poolable overrides the value set here; without one the set value
            // stands.
            isPooled = poolable.Enabled;
            if (instance is not null)
                Poolable.InitializeInstance(template, instance);
        }
    }

    protected override void OnComponentEnabled() => Expand();

    protected override void OnComponentDisabled()
    {
        if (isPooled)
            Collapse();
    }
}
