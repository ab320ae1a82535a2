using static Glimhop.Progression.ATrophy;

namespace Glimhop.Scenes;

/// <summary>The pieces that show a level's trophies, on the map and in the level.</summary>
public static class TrophyViews
{
    const float PictureSize = 72;
    const float GoalIconSize = 44;

    /// <summary>One view for each trophy that the level is played for, as items of the surrounding row or column.</summary>
    public static SceneObject List(Func<TrophyType, SceneObject> view)
    {
        SceneObject[] slots = [.. Enumerable.Range(1, SpecialTrophyId).Select(id => Ui.Group($"Trophy{id}"))];
        var creator = new TrophyStatsCreator
        {
            trophyStatsParents = slots,
            trophyStatsTemplates =
            [
                .. Enum.GetValues<TrophyType>().Select(type =>
                    new TrophyStatsTrophyTarget(new Template(() => view(type).With(new TrophyRootBinding())), type)),
            ],
        };
        return Ui.Group("Trophies", [creator, .. slots]);
    }

    /// <summary>A trophy, won or not, with what it asks for in words and numbers.</summary>
    public static SceneObject GoalCard(TrophyType type) => Ui.Card(
        Picture(),
        Ui.Label(DescriptionOf(type)).Sized(240, 80).LeftAligned(),
        Ui.Column([.. GoalIconsOf(type).Select((icon, goal) => Goal(icon, goal))]).Spaced(0).Wide(152).LeftAligned());

    /// <summary>A trophy over the numbers that it asks for. Three fit side by side in a card.</summary>
    public static SceneObject GoalTile(TrophyType type) => Ui.Column(
        Picture(),
        Ui.Row([.. GoalIconsOf(type).Select((icon, goal) => Ui.Row(
            Ui.Icon(icon, 36),
            UnlessFinish(Ui.Value(new setTrophyText { trophyInfoIdx = goal }))).Spaced(4))]))
        .Spaced(0).Wide(164);

    /// <summary>The bound special trophy, won or not.</summary>
    public static SceneObject Crown(float size) =>
        Ui.Picture(Icons.CrownEmpty, size, size, Ui.When<IsTrophyGatheredVisibility>(Ui.Icon(Icons.Crown, size)));

    /// <summary>An icon for each of a kind's goals, in the order of their indices.</summary>
    public static string[] GoalIconsOf(TrophyType type) => type switch
    {
        TrophyType.TIME => [Icons.Clock],
        TrophyType.GLIMS => [Icons.Glim],
        TrophyType.JUMPS => [Icons.Jump],
        TrophyType.GLIMSINTIME => [Icons.Glim, Icons.Clock],
        TrophyType.GLIMSINJUMPS => [Icons.Glim, Icons.Jump],
        _ => [Icons.Checkpoint],
    };

    static SceneObject Picture() => Ui.Group("Trophy",
        Ui.Unless<IsSpecialTrophyUnlockedVisibility>(Ui.Picture(null, PictureSize, PictureSize, new setTrophySprite())),
        Ui.When<IsSpecialTrophyUnlockedVisibility>(Crown(PictureSize)));

    static SceneObject Goal(string icon, int index) => Ui.Row(Ui.Icon(icon, GoalIconSize),
        UnlessFinish(Ui.Value(new setTrophyText { trophyInfoIdx = index }).Wide(100).LeftAligned())).Spaced(8);

    // Reaching the portal has no number to show.
    static SceneObject UnlessFinish(SceneObject numbers) =>
        Ui.When(new isTrophyOfTypeVisibility { trophyTypeToCheck = TrophyType.FINISH, invert = true }, numbers);

    static string DescriptionOf(TrophyType type) => type switch
    {
        TrophyType.TIME => "LC_GoalTime",
        TrophyType.GLIMS => "LC_GoalGlims",
        TrophyType.JUMPS => "LC_GoalJumps",
        TrophyType.GLIMSINTIME => "LC_GoalGlimsInTime",
        TrophyType.GLIMSINJUMPS => "LC_GoalGlimsInJumps",
        _ => "LC_GoalFinish",
    };
}
