namespace Glimhop.Economy;

/// <summary>Builds a view of the bound reward a moment after it is activated, and removes it when it is deactivated.</summary>
public abstract class RewardViewCreator : InitializationBehaviour
{
    /// <summary>Seconds of real time, in which the container opens.</summary>
    public float delay = 1;

    /// <summary>Marks the view's place while a scene is laid out; never shown in the game.</summary>
    public SceneObject? editorMarker;

    protected RewardManager rewardManager = null!;

    private IBinding<Reward> rewardBinding = null!;
    private SceneObject? instance;
    private RoutineEx? delayedInstantiation;

    protected abstract RewardViewTemplate? GetTemplate(Reward reward);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out rewardBinding), GetService(out rewardManager));
        editorMarker?.SetActive(false);
    }

    protected override void OnDeactivateEx()
    {
        base.OnDeactivateEx();
        delayedInstantiation?.Stop();
        SceneObjectHelper.Destroy(instance);
        (delayedInstantiation, instance) = (null, null);
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (instance is not null || delayedInstantiation is not null || !HasChanged(rewardBinding))
            return;

        if (rewardBinding.Data is { } reward && GetTemplate(reward) is { } row)
            StartRoutine(InstantiateAfterDelay(row.template), ref delayedInstantiation);
    }

    private IEnumerable InstantiateAfterDelay(Template template)
    {
        yield return Wait.RealSeconds(delay);
        instance = SceneObjectHelper.Instantiate(template, Transform);
        delayedInstantiation = null;
    }
}

/// <summary>Builds the picture of the bound reward.</summary>
public sealed class InstantiateRewardView : RewardViewCreator
{
    protected override RewardViewTemplate? GetTemplate(Reward reward) => rewardManager.GetRewardViewTemplate(reward);
}

/// <summary>Builds the words about the bound reward.</summary>
public sealed class InstantiateRewardInfoView : RewardViewCreator
{
    protected override RewardViewTemplate? GetTemplate(Reward reward) => rewardManager.GetRewardInfoViewTemplate(reward);
}
