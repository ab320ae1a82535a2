/*
 * Checks that sprites are scaled to a wanted size after a few frames, and that a border makes up
 * for the stretch of its parent.
 */
namespace Glimhop.Tests;

public sealed class SizingTests : EngineTest
{
    [Fact]
    public void Sprites_are_fitted_to_the_grid_whatever_their_own_size_or_their_parents_stretch()
    {
        var cell = Place(new SpriteRenderer(), new Visualization { size = new(3, 1.5f) });
        // A zero in either direction means no usable size, so both axes keep their scale of one.
        var unsized = Place(new SpriteRenderer(), new Visualization { size = new(0, 2) });
        var border = new SceneObject("Border", new BorderBodySpriteTransform());
        Stage.Add(new SceneObject("Wall", border).Scaled(4, 2));
        Host.RunFrames(3);
        Assert.Equal(new Vector3(0.25f, 0.5f, 1), cell.Transform.LocalScale);
        Assert.Equal(Vector3.One, unsized.Transform.LocalScale);
        Assert.Equal(new Vector3(3, 0.75f, 1), border.Transform.WorldScale);
    }
}
