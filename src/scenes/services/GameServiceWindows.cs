/*
 * Builds the achievements and leaderboard windows of the local game service. Achievements makes
 * one card for each row of Medals, and Leaderboard one card for each place, counted from the
 * rivals known when the window is built. In both, the card's texts and images are created first,
 * without values, and then handed to a view component on the same card.
 */
namespace Glimhop.Scenes;

/// <summary>The lists that the local game service shows.</summary>
public static class GameServiceWindows
{
    const float ListHeight = 872;
    const float TextWidth = 400;

    /// <summary>
    /// The window shows just these goals, in this order. The service is given Goals.All instead, so
    /// a goal added there needs a row here to get a card.
    /// </summary>
    static readonly (AchievementDefinition Goal, string Icon)[] Medals =
    [
        (Goals.Jumps1000, Icons.Jump), (Goals.Jumps5000, Icons.Jump), (Goals.Jumps20000, Icons.Jump),
        (Goals.Glims1000, Icons.Glim), (Goals.Glims5000, Icons.Glim), (Goals.Glims50000, Icons.Glim),
        (Goals.Trophies200, Icons.Trophy), (Goals.STrophies70, Icons.Crown), (Goals.Secrets20, Icons.Key),
        (Goals.Deaths500, Icons.Heart), (Goals.AirTime4h, Icons.Clock), (Goals.AllCharLvl5, Icons.LevelUp),
    ];

    public static SceneObject Achievements() => Ui.Window(Windows.Achievements, "LC_Achievements",
        Ui.List(Ui.ContentWidth, ListHeight, Ui.Column([.. Medals.Select(medal => Medal(medal.Goal, medal.Icon))])));

    /// <summary>
    /// There is one place more than there are rivals, for the player: 3 rivals give ranks 0 to 3,
    /// shown as 1 to 4. With no rivals a single card is left, and the large picture is added above
    /// it.
    /// </summary>
    public static SceneObject Leaderboard() => Ui.Window(Windows.Leaderboard, "LC_Leaderboard",
    [
        OnlineServices.Rivals.Count == 0 ? Ui.Box(240, 240, Ui.Rays(280), Ui.Icon(Icons.Leaderboard, 160)) : null,
        Ui.Label("LC_LeaderboardText"),
        .. Enumerable.Range(0, OnlineServices.Rivals.Count + 1).Select(Rank),
        Ui.Caption("LC_LeaderboardLocal"),
    ]);

    static SceneObject Medal(AchievementDefinition goal, string icon)
    {
        // The view takes the bar's first child as its fill, so Ui.Bar must keep an image in that
        // position.
        SceneObject bar = Ui.Bar(216, Palette.Green);
        SceneObject count = Ui.Value().InSize(TextSize.Small).Wide(168);
        SceneObject won = Ui.Icon(Icons.Done, 44).Pinned(Pin.BottomRight, 8, -8);
        return Ui.Card(
            new AchievementView(goal, bar.Children[0].RequireComponent<UiImage>(), count.RequireComponent<UiText>(), won),
            Ui.Picture(icon, 80, 80, won),
            Ui.Column(
                Ui.Value($"LC_{goal.Id}Title").Wide(TextWidth).LeftAligned(),
                Ui.Caption($"LC_{goal.Id}Goal").Wide(TextWidth).LeftAligned(),
                Ui.Row(bar, count.Named("Count"))).Spaced(4)).Named(goal.Id);
    }

    /// <summary>
    /// The rank counts from zero for the view and from one on screen: rank 0 reads 1 and its card
    /// is named Rank1.
    /// </summary>
    static SceneObject Rank(int rank)
    {
        SceneObject name = Ui.Value().Wide(208).LeftAligned(), score = Ui.Value().Wide(104).LeftAligned();
        SceneObject player = Ui.Icon(Icons.Character);
        return Ui.Card(
            new LeaderboardRankView(rank, name.RequireComponent<UiText>(), score.RequireComponent<UiText>(), player),
            Ui.Symbol($"{rank + 1}").InSize(TextSize.Large).Wide(40),
            Ui.Box(56, 56, player),
            name.Named("Name"),
            Ui.Icon(Icons.Glim, 44),
            score.Named("Score")).Spaced(8).Named($"Rank{rank + 1}");
    }
}
