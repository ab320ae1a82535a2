/*
 * Builds platforms, rooms, force fields and lawns from sketches and checks their colliders, their
 * decoration and the way the ball behaves on them. A surface word in a sketch covers the stretch
 * between the points on either side of it and holds until the next word. Build makes the object
 * and runs its loading steps; tests with a character call Play after that. Throw starts a fresh
 * attempt from a chosen place, and Lawn returns the tufts laid along a path.
 */
namespace Glimhop.Tests;

public sealed class SolidPathTests : GroundTest
{
    /// <summary>
    /// A path of one surface needs no trigger, as its collider takes that surface's layer. In the
    /// second row the plain stretches at the start and the end meet round the loop and share one
    /// trigger.
    /// </summary>
    [Theory]
    [InlineData("sticky 0,0 0,4 4,4", "Collider:Sticky")]
    [InlineData("0,0 0,4 lethal 4,4 normal 4,0", "Collider:LevelObjectSurface Normal_Trigger:Normal Lethal_Trigger:Lethal")]
    [InlineData("0,0~0 slide 0,4 normal 4,4", "Collider:LevelObjectSurface SlideWall_Trigger:SlideWall Normal_Trigger:Normal")]
    public void EachRunOfASurfaceGetsOneTriggerHoweverOftenItIsRebuilt(string sketch, string expected)
    {
        SceneObject platform = Build(PathTemplates.Platform, sketch);
        // Build has already made the colliders, so this second pass must replace them and not add
        // to them.
        platform.RequireComponent<PathSegmentSetter>().RecreateAll();

        var colliders = Assert.Single(platform.Children, child => child.Name == "_C").Children;
        Assert.Equal(expected,
            string.Join(' ', colliders.Select(child => $"{child.Name}:{CollisionLayers.NameOf(child.Layer)}")));
    }

    // The two rooms are one shape, written in either direction.
    [Theory]
    [InlineData("-6,0 -2,0 sticky 0,0 lethal 2,0 bouncy 4,0 normal 6,0 slide 6,9 normal -6,9")]
    [InlineData("-6,9 6,9 slide 6,0 normal 4,0 bouncy 2,0 lethal 0,0 sticky -2,0 normal -6,0")]
    public void TheCharacterMeetsEachSurfaceWhereItWasSketched(string room)
    {
        Build(PathTemplates.Room, room);
        // The floor under x -4 is plain, so the ball should come to rest there before the throws
        // begin.
        Play(new(-4, 2));
        WaitUntil(() => Character.ConnectedTo?.colliderLayer == PhysicsLayers.Normal);
        Host.RunSeconds(0.2f);
        AssertNear(OnTheGround with { X = -4 }, Ball.Position);

        // Flies right, into the slide wall at x 6.
        Throw(new(5, 6), new(5, 0));
        WaitUntilSeen(CharacterVisibilityState.Wall);
        // Drops onto the bouncy stretch from 2 to 4. Falling speed is negative, so more than 6
        // upward can only come from the bounce.
        Throw(new(3, 2));
        WaitUntil(() => Ball.Velocity.Y > 6);
        Throw(new(-1, 2));
        WaitUntilSeen(CharacterVisibilityState.Sticky);
        // The lethal stretch from 0 to 2 comes last, as it ends the attempt.
        Throw(new(1, 2));
        WaitUntil(() => Level.lastDeathInformation is not null);
    }

    [Fact]
    public void TheBallRollsThroughBendsWithoutABump()
    {
        Build(PathTemplates.Room, "-6,4 0,0~2 3,0 6,0 12,2~2 20,2 20,9 sticky -6,9 normal");
        Play(new(-5, 3.85f));
        Host.RunSeconds(0.3f);
        // The speed is read again after each frame, so a bump shows as a jump between two frames,
        // while slow gain or loss along the slopes is allowed.
        for (float speed = Ball.Velocity.Length(); Ball.Position.X < 8; speed = Ball.Velocity.Length())
        {
            Host.RunFrames();
            Assert.InRange(Ball.Velocity.Length() - speed, -0.2f, 0.2f);
            // The cast reaches 0.02 beyond the ball, so a hop higher than that fails.
            Assert.True(Physics.CircleCast(Ball.Position, Feel.Radius + 0.02f, PhysicsLayers.Footholds, out _),
                $"{Ball.Position}");
            // Also ends the loop with a failure if the ball stops or turns back before x 8.
            Assert.True(Ball.Velocity.X > 0 && !Character.squashing);
        }
    }

    [Fact]
    public void AOneWayPlatformLetsTheCharacterUpThroughAndThenCarriesIt()
    {
        Slab(PhysicsLayers.Normal);
        Build(PathTemplates.OneWayPlatform, "-2,1.5 2,1.5");
        Play(OnTheGround);
        Host.RunSeconds(0.2f);
        Tap();
        Host.RunSeconds(1.5f);

        // The same resting height as on the slab, raised by the platform's 1.5.
        AssertNear(OnTheGround + new Vector2(0, 1.5f), Ball.Position);
    }

    [Theory]
    [InlineData("0,-5 0,5", 0, 35)]
    [InlineData("-5,0 0,0~0 0,5", 17.5, 17.5)]
    [InlineData("5,3 -5,3", 0, 0)]
    public void AForceFieldPushesWithTheMeanOfTheStretchesThatHoldTheCharacter(string sketch, float x, float y)
    {
        Build(PathTemplates.ForceField, sketch);
        Play(Vector2.Zero);
        // Gives the field time to take hold of the character before the speed is measured.
        Host.RunFrames(2);
        Vector2 before = Ball.Velocity;
        Host.RunFrames();

        // The change of speed over one step is the acceleration; without gravity the push is left.
        // At the corner, 35 to the right and 35 upward average to 17.5 each.
        AssertNear(new(x, y), (Ball.Velocity - before) / Time.Step - Physics.Gravity);
    }

    [Theory]
    [InlineData(false, "0,0 10,0", "0.5 1.4 2.3 3.2 4.1 5 5.9 6.8 7.7 8.6 9.5", 1)]
    [InlineData(true, "0,0 4.4,0", "0.5 1.6 2.8 3.9", 1.2)]
    [InlineData(true, "0,0 2,0 lethal 3,0 normal 6,0", "0.5 1.5 3.5 4.5 5.5", 1)]
    public void DecorationSitsFlushWithTheEndsOfARunAndEvenlyBetween(bool fit, string sketch, string places, float widest)
    {
        // A tuft is 1 wide, so its middle sits 0.5 from the end. Unfitted, 11 tufts share 10 units
        // at steps of 0.9. Fitted to 4.4, the two end tufts keep width 1 and the two between grow
        // to 1.2. The lethal stretch from 2 to 3 stays bare.
        var tufts = Lawn(new("Even") { autoScaleToFit = fit, objectsPerUnitOnSpline = 1, FixedScaleMultiplier = 1 }, sketch);

        Assert.Equal(places,
            string.Join(' ', tufts.Select(at => at.Position.X).Order().Select(x => FormattableString.Invariant($"{x:0.##}"))));
        Assert.Equal(widest, tufts.Max(at => at.WorldScale.X), 0.001f);
    }

    // A loop of one surface has no ends to be flush with: one more object closes the row where it began.
    [Fact]
    public void DecorationGoesRightRoundALoopOfOneSurfaceFromItsOffset()
    {
        // A lap of 40 with 41 tufts gives steps of 40/41. Starting at 0.5, the last stands at
        // about 39.52, which is 0.48 up the left side.
        var tufts = Lawn(new("Even") { objectsPerUnitOnSpline = 1, FixedPositionOffset = 0.5f, FixedScaleMultiplier = 1 },
            "0,0~0 10,0~0 10,10~0 0,10~0 close");

        Assert.Equal(41, tufts.Count);
        Assert.Contains(tufts, at => Vector2.Distance(at.Position2D, new(0.5f, 0)) < 0.01f);

        // The last is one spacing short of the first, round the corner at the start.
        Assert.Contains(tufts, at => Vector2.Distance(at.Position2D, new(0, 40f / 41 - 0.5f)) < 0.01f);
    }

    [Fact]
    public void TheEarthOfATallWindingRoomCoversExactlyItsOutside()
    {
        // Runs down the left side from y 87 and then up the right one, so the points go once round
        // the room.
        var left = Enumerable.Range(0, 30).Select(i => $"{-6 + i % 2 * 4},{87 - 3 * i}~{i % 3}");
        var right = Enumerable.Range(0, 30).Select(i => $"{6 - i % 3 * 2},{3 * i}");
        SceneObject room = Build(PathTemplates.Room, string.Join(' ', left.Concat(right)));

        Vector2[] outline = room.RequireComponent<Levels.Path>().GetLocalPositions();
        Mesh mesh = room.Find("Ground")!.RequireComponent<MeshRenderer>().Mesh!;

        // The lit band along the edge follows the earth in the same mesh.
        Vector2[] earth = [.. mesh.Vertices.Take(mesh.Colors.IndexOf(Color.White)).Select(corner => corner.AsVector2())];
        Vector2 frame = earth.Aggregate(Vector2.Max) - earth.Aggregate(Vector2.Min);
        // The earth should fill the frame except for the room. A gap makes the sum of the
        // triangles too small, an overlap too large.
        Assert.Equal(frame.X * frame.Y - Area(outline), earth.Chunk(3).Sum(Area), 0.1f);

        // The shoelace sum; Abs makes it the same for either direction, and the modulo joins the
        // last corner to the first.
        static float Area(Vector2[] shape) =>
            Math.Abs(shape.Select((at, i) => Vector2.Cross(at, shape[(i + 1) % shape.Length])).Sum()) / 2;
    }

    /// <summary>
    /// In the third row the last point repeats the first, which leaves two. In the fourth the two
    /// diagonals of a square meet at 2,2.
    /// </summary>
    [Theory]
    [InlineData("0,0 4,0 stiky 4,4", "\"stiky\" is not a point")]
    [InlineData("0,0 4,0 4,NaN", "\"4,NaN\" is not a point")]
    [InlineData("0,0 4,0 0,0", "at least 3 points")]
    [InlineData("0,0 4,4 4,0 0,4", "crosses itself at 2,2")]
    public void AFaultySketchSaysWhatIsWrong(string sketch, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Build(PathTemplates.Island, sketch)).Message);

    /// <summary>Dresses a sketched path with one plain tuft, as these settings lay it out.</summary>
    private List<Transform> Lawn(SegmentSettings settings, string sketch)
    {
        var tuft = new Template(() => new SceneObject("Tuft", new SpriteRenderer("decor/tuft_1")));
        // The collection and the settings are found by name while the lawn is built, so both must
        // be in the palette before Build.
        Palette.collections.Add(new("Tufts",
            [new Template(() => new SceneObject("Tuft", new TemplateShadow { template = tuft }))]));
        Palette.settings.Add(settings);
        SceneObject lawn = Build(new Template(() => new SceneObject("Lawn", new Levels.Path(), new PathSegmentSetter(),
            new PathSegmentSurfaceTemplateInstantiator
            {
                segmentTemplateDefinitions = [new(PathSegment.SurfaceType.Normal, "Tufts", settings.name)],
            })), sketch);
        // The lawn has no sprite of its own, so the sprites found under it are the tufts.
        return lawn.GetComponentsInChildren<SpriteRenderer>().ConvertAll(sprite => sprite.Transform);
    }

    private void Throw(Vector2 from, Vector2 velocity = default)
    {
        // The restart puts the ball back, so place and speed are set after it.
        Restart();
        Resume();
        (Ball.Position, Ball.Velocity) = (from, velocity);
    }
}
