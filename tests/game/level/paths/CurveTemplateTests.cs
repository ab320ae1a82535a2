/*
 * Checks that templates drawn along a curve build their looks from the path alone: the knoll its
 * spline and mesh, the vine and the wind their lines.
 */
namespace Glimhop.Tests;

public sealed class CurveTemplateTests : CourseTest
{
    [Fact]
    public void A_knoll_a_vine_and_a_wind_are_drawn_from_what_the_level_stores()
    {
        Enter("""
            - Knoll: 12,12~0.5 18,13~0.5 18,11~0.5 12,10~0.5
            - Vine: 4,20 4.3,18 4,16
            - ForceField: 20,14 26,14
            """);
        var knoll = Placed("Knoll")[0];
        var outline = knoll.RequireComponent<Levels.Path>();
        Assert.Equal(outline.nodes.Count, knoll.RequireComponent<SplineShape>().spline.points.Count);
        Assert.NotEmpty(knoll.RequireComponent<MeshRenderer>().Mesh!.Vertices);

        var vine = Placed("Vine")[0];
        // The vine's line holds local positions, while the wind's below holds world positions.
        Assert.Equal(vine.RequireComponent<Levels.Path>().GetLocalPositions(), vine.RequireComponent<LineRenderer>().Points);

        var wind = Placed("ForceField")[0];
        var path = wind.RequireComponent<Levels.Path>();
        Assert.Equal(path.nodes.Select((_, i) => path.WorldPositionOfNode(i)), wind.RequireComponent<LineRenderer>().Points);
        // The helper for editing must not show in play.
        Assert.False(wind.Children.First(part => part.Name == "EditorAid").ActiveSelf);
    }
}
