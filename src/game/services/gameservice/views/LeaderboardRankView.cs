namespace Glimhop.Services;

/// <summary>One place on the leaderboard, counted from 0: who holds it, and with what score.</summary>
public sealed class LeaderboardRankView(int rank, UiText name, UiText score, SceneObject playerMark) : AGameServiceView
{
    private Localizer localizer = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out localizer));

    protected override void Refresh()
    {
        LeaderboardEntry entry = service.Ranking(VantrelLeaderboardsManager.GlimsLeaderboard)[rank];
        name.Text = entry.Name ?? localizer.Text("LC_LeaderboardYou");
        score.Text = $"{entry.Score}";
        playerMark.SetActive(entry.Name is null);
    }
}
