namespace Glimhop.Play;

/// <summary>Shows its children when the bound trophy's turn has come, so that a run's trophies land one by one.</summary>
public sealed class TrophyLanding : Visibility
{
    const float SecondsApart = 0.35f;

    IBinding<ATrophy> trophy = null!;
    RoutineEx? landing;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out trophy));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        SetVisible(false);
        StartRoutine(Land(), ref landing);
    }

    protected override void OnDeactivateEx()
    {
        landing?.Stop();
        SetChildrenActive(false, force: true);
        base.OnDeactivateEx();
    }

    IEnumerable Land()
    {
        int turn = trophy.Data is { Id: <= ATrophy.NormalTrophiesPerLevel } normal ? normal.Id : 1;
        yield return Wait.RealSeconds(turn * SecondsApart);
        SetVisible(true);
    }
}
