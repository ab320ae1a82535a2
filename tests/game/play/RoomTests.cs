/*
 * Lets the character roam a closed room of mixed surfaces under random taps and checks in each
 * frame that it stays inside and unsqueezed. The states seen on the way show at the end that it
 * really reached goo and walls.
 */
namespace Glimhop.Tests;

public sealed class RoomTests : PlaygroundTest
{
    const string MixedRoom = "-5,2 0,0~2 bouncy 2,0 normal 5,2 slide 5,7 sticky 3,9 -3,9 normal -5,7 slide -5,4 normal";

    [Fact]
    public void Two_minutes_of_wild_tapping_in_a_room_of_every_surface_neither_escape_nor_jam()
    {
        AssetPack.Load(AssetPack.PathOf("themesbundle.wood"));
        Place(new LoadingManager { isSingleton = true });
        var room = new SceneObject("Room", PathTemplates.GroundParts(hollow: true)).With(new Body { IsKinematic = true });
        PathSketch.Parse(MixedRoom).ApplyTo(room);
        Stage.Add(room);
        Put(BarrelTemplates.Instant, -2, 4, angle: -20);
        Host.RunFrames(5);
        // The segments are built again once the outline is applied and the room is on the stage.
        room.RequireComponent<PathSegmentSetter>().RecreateAll();
        Play(new(-4, 3));
        HashSet<CharacterVisibilityState> seen = [];
        // The fixed seed repeats the same taps, so a frame number from a failure can be reached
        // again.
        var random = new Random(1);

        for (var frame = 0; frame < 7200; frame++)
        {
            // About one frame in twenty taps, and Tap runs a frame of its own on top of the 7200,
            // which alone are two minutes at 60 a second.
            if (random.Next(20) == 0)
                Tap();
            Host.RunFrames();
            seen.Add(Seen);
            Assert.False(Character.squashing);
            Assert.True(MathF.Abs(Ball.Position.X) < 5
                && Ball.Position.Y is > 0 and < 9, $"Escaped to {Ball.Position} in frame {frame}.");
        }

        Assert.Contains(CharacterVisibilityState.Sticky, seen);
        Assert.Contains(CharacterVisibilityState.Wall, seen);
    }
}
