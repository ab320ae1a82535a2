/*
 * Instantiates the template that StoryManager finds for the clicked story on activation, and
 * destroys that copy on deactivation, so the story must be set before this object is activated.
 */
namespace Glimhop.Progression;

/// <summary>Holds a fresh view of the current story for as long as it is active.</summary>
public sealed class InstantiateStoryView : InitializationBehaviour
{
    private StoryManager storyManager = null!;
    private SceneObject? instance;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out storyManager));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        if (storyManager.GetStoryTemplate() is { } template)
            instance = SceneObjectHelper.Instantiate(template, Transform, name: SceneObjectHelper.GetInstanceName(template));
    }

    protected override void OnDeactivateEx()
    {
        if (instance.IsAlive)
            SceneObjectHelper.Destroy(instance);
        // Forgotten here because the next activation may find no template and would leave the old
        // reference standing.
        instance = null;
        base.OnDeactivateEx();
    }
}
