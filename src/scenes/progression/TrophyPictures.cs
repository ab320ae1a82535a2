/*
 * Pairs each trophy type with two sprites found by name: "time" gives icons/trophy_time, then
 * icons/trophy_time_empty for the uncollected state. A new type needs a row in All and both
 * pictures.
 */
using static Glimhop.Progression.ATrophy;

namespace Glimhop.Scenes;

/// <summary>The icon of each kind of trophy, collected and not.</summary>
public static class TrophyPictures
{
    public static List<TrophySpriteMapping> All() =>
    [
        Icons(TrophyType.FINISH, "finish"),
        Icons(TrophyType.TIME, "time"),
        Icons(TrophyType.GLIMS, "glims"),
        Icons(TrophyType.JUMPS, "jumps"),
        Icons(TrophyType.GLIMSINTIME, "glims_in_time"),
        Icons(TrophyType.GLIMSINJUMPS, "glims_in_jumps"),
    ];

    private static TrophySpriteMapping Icons(TrophyType type, string name) =>
        new(type, Art.Find($"icons/trophy_{name}"), Art.Find($"icons/trophy_{name}_empty"));
}
