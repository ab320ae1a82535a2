/*
 * Checks conversions between local and world space under turned, mirrored, flattened and resized
 * parents.
 */
namespace Glimhop.Tests;

public class TransformTests : EngineTest
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(-1, 1)]
    public void WorldPositionsRoundTripThroughScaledAndTurnedParents(float scaleX, float scaleY)
    {
        var child = new SceneObject("Child");
        Place(new SceneObject("Middle", child).Turned(30)).At(5, 1).Turned(90).Scaled(scaleX, scaleY);

        child.Transform.Position2D = new Vector2(-4, 7);

        Assert.True(Vector2.Distance(new Vector2(-4, 7), child.Transform.Position2D) < 1e-4f);
    }

    [Fact]
    public void AZeroScaleLosesOnlyItsOwnAxis()
    {
        Transform flat = Place().At(1, 1).Scaled(0, 2).Transform;

        // The y axis gives (5 - 1) / 2 = 2; x cannot be divided by its zero scale and comes back
        // as 0.
        Assert.Equal(new Vector2(0, 2), flat.InverseTransformPoint(new Vector2(9, 5)));
    }

    [Fact]
    public void RectanglesFollowTheirParentWhileInactive()
    {
        var child = new SceneObject("Child", RectTransform.Fill(left: 10, top: 20));
        SceneObject parent = Place(RectTransform.Sized(100, 100), child).Inactive();
        // The parent spans -50 to 50. Insets of 10 on the left and 20 at the top leave x from -40,
        // 90 wide, and y from -50, 80 high.
        Assert.Equal(new Rect(-40, -50, 90, 80), child.RectTransform.WorldRect);

        parent.RectTransform.Size = new Vector2(200, 100);

        Assert.Equal(new Rect(-90, -50, 190, 80), child.RectTransform.WorldRect);
    }
}
