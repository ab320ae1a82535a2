/*
 * Checks the geometry of paths by numbers: positions, normals and stretches along them, and the
 * strips, particles, lines and splines that follow them. Sketched turns a text into a path, and
 * Placed also puts it on the stage, which world positions need. Points and Rounded bring expected
 * and actual corners into the same form.
 */
using System.Globalization;

namespace Glimhop.Tests;

public sealed class PathTests : EngineTest
{
    private const string Line = "0,0 10,0";
    /// <summary>
    /// Four sides of 10 make a lap of 40, so 45 gives the point at 5 and -5 the one at 35. -55 is
    /// more than a lap below zero and gives the start, where wrapping to 25 would give 5,10.
    /// </summary>
    private const string Square = "0,0~0 10,0~0 10,10~0 0,10~0 close";

    [Theory]
    [InlineData(Line, 2.5, 2.5, 0)]
    [InlineData(Line, -3, 0, 0)]
    [InlineData(Line, 12, 10, 0)]
    [InlineData(Square, 35, 0, 5)]
    [InlineData(Square, 40, 0, 0)]
    [InlineData(Square, -5, 0, 5)]
    [InlineData(Square, 45, 5, 0)]
    [InlineData(Square, -55, 0, 0)]
    public void PositionsStopAtOpenEndsAndWrapRoundLoops(string sketch, float position, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Placed(sketch).PathToWorldPosition(position));

    /// <summary>
    /// At 10 and 12 no path is left ahead from which to take a direction, yet the normal must stay
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9.99f)]
    [InlineData(10)]
    [InlineData(12)]
    public void TheNormalOfAnOpenPathHoldsToItsVeryEnd(float position) =>
        Assert.Equal(Vector2.UnitY, Placed(Line).GetNormalOfPathPosition(position, 0.01f));

    // Points as x,y pairs. A stretch of a loop passes every node that it covers, however often it goes round.
    [Theory]
    [InlineData(35, 15, "0,5 0,0 10,0 10,5")]
    [InlineData(35, 55, "0,5 0,0 10,0 10,5")]
    [InlineData(50, 5, "10,0 10,10 0,10 0,0 5,0")]
    [InlineData(35, 45, "0,5 0,0 5,0")]
    [InlineData(-5, 5, "0,5 0,0 5,0")]
    [InlineData(0, 40, "0,0 10,0 10,10 0,10 0,0")]
    [InlineData(5, 45, "5,0 10,0 10,10 0,10 0,0 5,0")]
    [InlineData(5, 95, "5,0 10,0 10,10 0,10 0,0 10,0 10,10 0,10 0,0 10,0 10,5")]
    [InlineData(25, 25, "5,10 5,10")]
    [InlineData(9.99995f, 15, "10,0 10,5")]
    public void AStretchOfALoopTurnsEveryCornerItCovers(float start, float end, string points) =>
        Assert.Equal(Points(points), Placed(Square).GetPathSegment(start, end).Select(Rounded));

    [Fact]
    public void AStretchOfAnOpenPathRunsUpwardAndFollowsTheTransform()
    {
        var line = Placed(Line);
        line.SceneObject.At(0, 1).Scaled(2);
        // The ends are given as 7.5 and 2.5 but come out in rising order. Scale 2 and the shift by
        // 1 turn 2.5,0 into 5,1.
        Assert.Equal([new(5, 1), new(15, 1)], line.GetPathSegment(7.5f, 2.5f));
    }

    [Theory]
    [InlineData(0, true, new[] { 0, 0.5f, 0.5f, 9.5f, 9.5f, 10 }, new float[] { 0, 1, 0, 9, 1, 0 })]
    [InlineData(-2, true, new[] { 2, 2.5f, 2.5f, 9.5f, 9.5f, 10 }, new float[] { 0, 1, 0, 7, 1, 0 })]
    [InlineData(2, true, new[] { -2, -1.5f, -1.5f, 9.5f, 9.5f, 10 }, new float[] { 0, 1, 0, 11, 1, 0 })]
    [InlineData(0, false, new float[] { 0, 10 }, new float[] { 0, 10 })]
    public void AStripRepeatsItsPictureBetweenTwoCaps(float startOffset, bool caps, float[] x, float[] u)
    {
        // The strip starts at minus startOffset: with -2 it begins at x 2, and the middle from 2.5
        // to 9.5 repeats the picture 7 times.
        var creator = new PathMeshCreator { path = Placed(Line), mFilter = new(), startOffset = startOffset };
        creator.startRect = creator.endRect = caps;
        creator.Regenerate();

        Mesh mesh = creator.mFilter.Mesh!;
        // Each x has an upper and a lower corner, 0.5 apart. The x where cap and middle meet comes
        // twice, because the picture jumps there from 1 back to 0.
        Assert.Equal(x.SelectMany(at => new Vector3[] { new(at, 0.25f, 0), new(at, -0.25f, 0) }), mesh.Vertices);
        Assert.Equal(u, mesh.Uv.Chunk(2).Select(pair => pair[0].X));
        Assert.Equal(caps ? [1, 1, 0.5f, 0.5f, 1, 1] : [0.5f, 0.5f], mesh.Uv.Chunk(2).Select(pair => pair[0].Y));
        // Six indices for each step between neighbouring x values, the steps of no width included:
        // 6 values make 5 steps and 30 indices.
        Assert.Equal(6 * (x.Length - 1), mesh.Triangles.Length);
    }

    [Fact]
    public void FedParticlesTurnTheCornerAndEndAtTheEnd()
    {
        var particles = new ParticleSystem { Lifetime = 4, Burst = 1 };
        var feeder = new ParticleSystemAnimationCurveFeeder();
        var line = new LineRenderer();
        Stage.Add(new SceneObject("Stream", Sketched("0,0 10,0~0 10,10"),
            particles, feeder, line, new LineRendererFeeder()).At(1, 2));
        Host.RunSeconds(3.95f);

        // The path is 20 long and a particle lives 4 seconds, so it has to travel at 5. After 3.95
        // seconds it is 19.75 along, close to the end.
        Assert.Equal(5, feeder.xVelocityCurve.Multiplier);
        Assert.InRange(Vector2.Distance(particles.Particles[0].Position, new Vector2(10, 10)), 0, 0.5f);
        // The line holds world points, shifted by 1,2, whereas the particle above is measured in
        // the object's own space.
        Assert.Equal([new(1, 2), new(11, 2), new(11, 12)], line.Points);
    }

    [Fact]
    public void AClosedSplineIsWalkedRightRoundToItsStart()
    {
        // A triangle with sides 4, 3 and 5. The first point carries 12, the whole length, since
        // the walk also ends there.
        var spline = new Spline3D
        {
            lengthOfSpline = 12,
            calculatedPoints = [new(Vector3.Zero, 12), new(new Vector3(4, 0, 0), 4), new(new Vector3(4, 3, 0), 7)],
        };
        new SceneObject("Spline", spline).At(1, 1).Scaled(2);

        // A quarter of 12 is 3 along the first side; scale 2 and the shift by 1 make that 7,1. The
        // 2 below lies past the end and stops at the closing point.
        Assert.Equal(new Vector3(7, 1, 0), spline.GetScaledPointOnSpline(0.25f));
        Assert.Equal(new Vector3(1, 1, 0), spline.GetScaledPointOnSpline(2));
        Assert.Equal(Vector3.UnitY, spline.GetNormalOfPointOnSpline(0.25f));
        // A third of the way is the corner at 4,0, where the normals of 90 and 180 degrees meet
        // halfway.
        Assert.Equal(135, spline.GetNormalOfPointOnSpline(1 / 3f).AsVector2().Degrees, 0.01f);
        // At the middle the weights are -1, 9, 9 and -1 sixteenths, so y is 18/16 = 1.125.
        Assert.Equal(new Vector3(1.5f, 1.125f, 0),
            Spline3D.GetCatmullRomInternal(Vector3.Zero, new(1, 1, 0), new(2, 1, 0), new(3, 0, 0), 0.5f));
    }

    [Fact]
    public void ASplineShapeDrawsItsStoredCurve()
    {
        Vector3[] corners = [new(-2, -2, 0), new(2, -2, 0), new(2, 2, 0), new(-2, 2, 0)];
        // Both handles lie on their corner, which keeps the sides straight.
        var curve = new SplineShapeCurve(corners.Select(corner => new SplineShapePoint(corner, corner, corner, 1, false)));
        Place(new MeshRenderer(),
            new SplineShape { spline = curve, optimize = true, optimizedVertexCount = 5, outlineWidth = 0.5f });
        Stage.Add(new SceneObject("Camera",
            new Camera { OrthographicSize = 6.4f, Background = Color.Hex(0xff0000) }).At(0, 0, -10));
        Host.RunFrames(2);

        var shot = Screenshot.Take();
        // The three pixels lie inside the shape, on its outline and outside it, where the camera's
        // background shows.
        Assert.Equal([Color.White, Color.Black, Color.Hex(0xff0000)], [shot[400, 660], shot[560, 640], shot[640, 640]]);
    }

    private static IEnumerable<Vector2> Points(string text) => text.Split(' ')
        .Select(point => point.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray())
        .Select(xy => new Vector2(xy[0], xy[1]));

    /// <summary>
    /// Hides float noise. It also turns a start at 9.99995 into 10,0, so the row that starts there
    /// shows that the corner next to it is not listed twice.
    /// </summary>
    private static Vector2 Rounded(Vector2 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3));

    private static Levels.Path Sketched(string sketch) => PathSketch.Parse(sketch).ToPath();

    private static Levels.Path Placed(string sketch) => Place(Sketched(sketch)).RequireComponent<Levels.Path>();
}
