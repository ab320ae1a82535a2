namespace Glimhop.Economy;

/// <summary>The machine of one character: how many glims it offers to feed, and when it drops the next one.</summary>
public sealed class LevelUpMachineConfig : CharacterListener, IUpdate
{
    public const string FeedTrigger = "feed";

    public Animator? feedAnimator;

    /// <summary>How many seconds before a glim is digested its animation starts.</summary>
    public int feedAnimationOffset;

    private GlobalGlimProfile glimProfile = null!;
    private bool triggered;

    /// <summary>The glims on offer. During a feeding it keeps the value that the feeding began with.</summary>
    public int SetGlims
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SetChanged();
        }
    }

    public void OnUpdate()
    {
        if (feedAnimator is null || triggered || binding.Data is not { IsInProgress: true } character)
            return;

        triggered = character.GetTimeTillNextGlimFeed() < feedAnimationOffset;
        if (triggered)
            feedAnimator.SetTrigger(FeedTrigger);
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out glimProfile));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is not { IsInProgress: false } character)
            return;

        triggered = false;
        SetGlims = Math.Max(0, Math.Min(glimProfile.glims, character.GetRemainingGlimsToNextLevel()));
        if (HasChanged(glimProfile))
            SetChanged();
    }

    protected override void OnGlimsDigested(int glimsLeft) => triggered = false;
}
