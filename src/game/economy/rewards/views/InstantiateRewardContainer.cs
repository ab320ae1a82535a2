/*
 * Places under this object the container that matches RewardManager's selectedRewardType. A
 * service change builds it, and deactivation destroys it and clears the field, so that the next
 * activation can build a different one.
 */
namespace Glimhop.Economy;

/// <summary>Builds the chest, box or jar that suits the way in which the selected reward was earned.</summary>
public sealed class InstantiateRewardContainer : InitializationBehaviour
{
    public List<RewardContainerTemplate> rewardContainerTemplates = [];

    private RewardManager manager = null!;
    private SceneObject? instantiatedObject;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out manager));

    protected override void OnDeactivateEx()
    {
        base.OnDeactivateEx();
        SceneObjectHelper.Destroy(instantiatedObject);
        instantiatedObject = null;
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // At most one container is built per activation, since ??= keeps an existing one. A type
        // without a template builds nothing.
        if (rewardContainerTemplates.Find(row => row.type == manager.selectedRewardType)?.template is { } template)
            instantiatedObject ??= SceneObjectHelper.Instantiate(template, Transform);
    }
}
