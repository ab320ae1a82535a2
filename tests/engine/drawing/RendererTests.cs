/*
 * Puts sprites, lines, trails and particles into the scene of the base class and judges them by
 * the colours on the screen or by the state of the component. Effects that need time get it from
 * Host, in frames or seconds, before they are checked. The last two tests watch memory instead:
 * that destroyed renderers can be collected, and that a repeated paint allocates nothing.
 */
using System.Runtime.CompilerServices;

namespace Glimhop.Tests;

public class RendererTests : DrawingTest
{
    [Theory]
    [InlineData(SpriteMode.Simple, false, false, "rrrrbbbb")]
    [InlineData(SpriteMode.Simple, true, false, "bbbbrrrr")]
    [InlineData(SpriteMode.Sliced, false, false, "rbbbbbbb")]
    [InlineData(SpriteMode.Tiled, false, false, "rbrbrbrb")]
    [InlineData(SpriteMode.Tiled, false, true, "rbrbrbrb")]
    public void A_sprite_fills_its_size_by_its_mode(SpriteMode mode, bool flip, bool repeats, string expected)
    {
        // The left border takes 60 of the picture's 100 units, all the red and a little blue.
        // Sliced keeps it 0.6 wide, so only the first sample, 0.25 in, is red.
        var sprite = RedThenBlue(repeats, border: new Vector4(60, 0, 10, 0));
        Place(new SpriteRenderer { Sprite = sprite, Mode = mode, FlipX = flip, Size = new Vector2(4, 1) });
        var seen = Enumerable.Range(0, 8).Select(i => ColorAt(-1.75f + i * 0.5f, 0))
            .Select(c => c.R > 0.7f ? 'r' : c.B > 0.7f ? 'b' : '?');
        Assert.Equal(expected, string.Concat(seen));
    }

    [Fact]
    public void A_line_keeps_its_width_round_a_corner_and_past_a_repeated_point()
    {
        // The points are in world space: moving the object to (2, 2) does not shift them.
        Place(new LineRenderer { Points = [new(-3, 0), new(0, 0), new(0, 3), new(0, 3)], StartWidth = 1, EndWidth = 1 }).At(2, 2);
        // This is 0.57 from the corner point, beyond the half width of 0.5, so only a pointed join
        // covers it.
        AssertColor(Color.White, 0.4f, -0.4f);
        AssertColor(Color.White, -0.4f, 2.8f);
        AssertColor(Color.Black, -0.7f, 0.7f);
    }

    [Fact]
    public void A_trail_reaches_back_its_duration_and_shrinks_away_at_rest()
    {
        var mover = Place(new TrailRenderer { Duration = 0.5f, StartWidth = 1, EndWidth = 1 });
        // The mover ends at 3. Half a second is about thirty frames of 0.1, so the trail reaches
        // back to 0.
        for (var frame = 0; frame <= 60; frame++)
        {
            mover.At(-3 + frame * 0.1f, 0);
            Host.RunFrames();
        }

        AssertColor(Color.White, 0.25f, 0);
        AssertColor(Color.Black, -0.25f, 0);
        Host.RunSeconds(0.6);
        AssertColor(Color.Black, 2.85f, 0);
    }

    [Fact]
    public void Particles_come_in_a_burst_and_at_a_rate_where_the_effect_was_put_and_then_end()
    {
        var system = new ParticleSystem { Burst = 5, Rate = 10, Duration = 1, Lifetime = 2, Speed = 0 };
        Place(system).At(3, 1);
        Host.RunSeconds(0.55);
        // Five from the burst and five from half a second at ten a second.
        Assert.Equal(10, system.Particles.Length);

        system.SceneObject.At(0, 0);
        Assert.Equal(new Vector2(3, 1), system.Particles[0].Position);
        // Now at 2.05 seconds the burst is dead, but particles emitted up to second 1 live until
        // about 3.
        Host.RunSeconds(1.5);
        Assert.True(system.IsPlaying);
        Host.RunSeconds(1);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Particles_follow_their_velocity_curves_and_stand_still_with_time()
    {
        var system = new ParticleSystem { Burst = 1, Lifetime = 2, Speed = 0, VelocityX = new(4, Curve.Through(1, 1)) };
        Place(system);
        Host.RunFrames(31);
        Time.Scale = 0;
        Host.RunFrames(30);
        // Two units at speed 4 take half a second, all of it before time stopped.
        Assert.Equal(2, system.Particles[0].Position.X, 0.01f);
    }

    [Fact]
    public void Renderers_that_are_gone_are_let_go_though_nothing_paints()
    {
        var gone = PlaceAndDestroy(count: 40);
        Host.RunFrames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.DoesNotContain(gone, renderer => renderer.IsAlive);
    }

    // Apart, so that no local keeps them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> PlaceAndDestroy(int count)
    {
        // The list is needed: a lazy query would place new squares each time it is walked.
        var squares = Enumerable.Range(0, count).Select(_ => Place(Square(Red))).ToList();
        squares.ForEach(square => square.DestroyNow());
        return [.. squares.Select(square => new WeakReference(square))];
    }

    [Fact]
    public void Painting_a_steady_scene_allocates_nothing()
    {
        Place(new SpriteRenderer("objects/glim"), Square(Red), new LineRenderer { Points = [new(0, 0), new(1, 1)] });
        Place(new ParticleSystem("particles/star") { Burst = 20 });
        Host.RunFrames(2);
        // The first paint keeps the still corners and the second is the first to draw from them.
        Painter.Paint();
        Painter.Paint();

        // The counter covers this thread alone, so work moved to another thread would escape the
        // check.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Painter.Paint();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
