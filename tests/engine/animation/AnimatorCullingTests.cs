/*
 * Checks that an Animator with CullsOutOfSight stops moving its object while no camera is near,
 * yet loses no time. A culled and an unculled twin play the same looping sway at the same place,
 * and whenever the camera comes near their positions must agree.
 */
namespace Glimhop.Tests;

public class AnimatorCullingTests : DrawingTest
{
    static readonly AnimatorState Sway = new("Sway", 0.7f, Track.MoveX(Curve.Through(0, 1, 0))) { Loops = true };

    [Fact]
    public void Out_of_sight_it_keeps_time_and_is_in_step_as_soon_as_a_camera_comes()
    {
        Painter.PaintsEveryFrame = true;
        var (culled, shown) = (Swaying(culls: true, at: 30), Swaying(culls: false, at: 30));
        // The culled one still stands exactly where it was placed, while its twin has moved.
        Host.RunFrames(10);
        Assert.Equal(30, culled.Transform.LocalPosition.X);
        Assert.NotEqual(30, shown.Transform.LocalPosition.X);

        // Within the margin around the view it plays on, so that it comes into view in its pose.
        Camera.Transform.Position = new Vector3(24, 0, -5);
        Host.RunFrames(1);
        Assert.Equal(shown.Transform.LocalPosition, culled.Transform.LocalPosition);

        // Far enough away to freeze the culled twin again; a single frame back in view must make
        // up for all 25.
        Camera.Transform.Position = new Vector3(-30, 0, -5);
        Host.RunFrames(25);
        Camera.Transform.Position = new Vector3(30, 0, -5);
        Host.RunFrames(1);
        Assert.Equal(shown.Transform.LocalPosition, culled.Transform.LocalPosition);
        AssertColor(Red, shown.Transform.Position.X, 0);
    }

    /// <summary>
    /// The two cases where culling must not apply though it is asked for: when nothing is painted,
    /// and when a collider moves with the object.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Unpainted_or_over_a_collider_it_plays_as_any_other(bool paints, bool withCollider)
    {
        Painter.PaintsEveryFrame = paints;
        var swaying = Swaying(culls: true, at: 30);
        if (withCollider)
            swaying.With(new CircleCollider { IsTrigger = true });
        Host.RunFrames(10);
        Assert.NotEqual(30, swaying.Transform.LocalPosition.X);
    }

    SceneObject Swaying(bool culls, float at) =>
        Place(new Animator { CullsOutOfSight = culls, Controller = new(Sway) }, Square(Red)).At(at, 0);
}
