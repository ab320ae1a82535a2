/*
 * Compiles short level sources and checks the stored records, the refusals and the notation for
 * curves. Most tests append objects to Bare, a source that is complete by itself, so a result or a
 * fault comes from the added lines. Records are checked directly, or through Restored, which turns
 * them back into components.
 */
using Glimhop.Data;
using Glimhop.Levels;
using Glimhop.Scenes;

namespace Glimhop.Tests;

public sealed class LevelCompilerTests
{
    private const string Bare = """
        theme: wood
        objects:
          - View: 0,0 12,20
          - Room: 0,0 12,6 12,20 0,20
          - Start: 2,5
          - Finish: 9,9

        """;

    [Fact]
    public void Rows_arcs_snapping_nesting_and_stored_fields_reach_the_records()
    {
        // The 8 glims are the 5 on the arc and the 3 inside the saw; the compiler refuses a count
        // that differs.
        var placed = LevelCompiler.Compile(Bare + """
              - Glim: 0,0 2,4 4,0 count=5
              - Spikes: 5,5 snap=0
              - Saw:
                  at: 1,1
                  with:
                    - Barrel: 2,0 turn=30 scale=2 barrelShootStrength=14
                    - Glim: 0,1 0,3 count=3
            """, glims: 8).levelObjects;

        // The arc is a parabola through its three points, sampled at even steps across: 4 - (x -
        // 2)² for x from 0 to 4.
        Assert.Equal([0, 3, 4, 3, 0], placed.Where(record => record.templatePath == "Glim").Select(record => record.position!.y));
        // The room's floor rises from 0,0 to 12,6. Its nearest point to 5,5 is 6,3, and its slope
        // of one half is an angle of 26.57 degrees.
        Assert.True(Vector3.Distance(new(6, 3, 0), placed[^2].position!) < 1e-4f);
        Assert.Equal(26.57f, placed[^2].rotation!.z, 0.01f);

        var nested = placed[^1].childObjects;
        // Nested places stay relative to their parent. The barrel comes first, then glims at
        // heights 1, 2 and 3, so the record at index 2 has height 2.
        Assert.Equal((30, 2, 2), (nested[0].rotation!.z, nested[0].scale!.x, nested[2].position!.y));
        Assert.Equal(14, Restored<Barrel>(nested[0]).barrelShootStrength);
        // The view from 0,0 to 12,20 is stored around its centre, 6,10, so its corner is at
        // -6,-10.
        Assert.Equal(new Rect(-6, -10, 12, 20), Restored<LevelRect>(placed[0]).Rect);
    }

    [Fact]
    public void A_knoll_stores_a_smooth_curve_through_the_corners_of_its_solid_outline()
    {
        var record = LevelCompiler.Compile(Bare + "  - Knoll: 2,10~0.5 8,11~0.5 8,9~0.5 2,8~0.5\n", glims: 0).levelObjects[^1];
        var (shape, spline, path) = (Restored<SplineShape>(record), Restored<Spline3D>(record), Restored<Levels.Path>(record));

        Assert.Equal(path.nodes.Count, shape.spline.points.Count);
        Assert.Equal(3 * path.nodes.Count, shape.vertexCount);
        Assert.Equal(path.GetLocalPositions(), shape.spline.points.Select(point => point.point.AsVector2()));

        // Stored as a loop: the first sample holds the length, the others climb to it, all on the curve's bounds.
        var distances = spline.calculatedPoints.Skip(1).Select(point => point.distanceFromStart).ToList();
        Assert.Equal(distances.Order(), distances);
        Assert.Equal(spline.lengthOfSpline, spline.calculatedPoints[0].distanceFromStart);
        Assert.InRange(spline.lengthOfSpline, path.lengthOfPath - 0.1f, path.lengthOfPath + 0.1f);
        // The corners lie between heights 8 and 11, so smoothing may overshoot them by no more
        // than 0.1.
        Assert.All(spline.calculatedPoints, point => Assert.InRange(point.localPos.Y, 7.9f, 11.1f));
    }

    /// <summary>
    /// With no glims allowed, a single one is already a fault. The added view starts at 11 and the
    /// bare one ends at 12, so they overlap by 1.
    /// </summary>
    [Theory]
    [InlineData("- Sow: 1,1", "Line 7: There is no template Sow")]
    [InlineData("- Barrel: 1,1 strength=3", "has no field strength. It stores: barrelShootStrength")]
    [InlineData("- Barrel: 1,1 barrelType=7", "not one of INSTANT, TRIGGER")]
    [InlineData("- Glim: 1,1", "places 1 glims, but the level table says 0")]
    [InlineData("- Glim: 1;1", "not a point")]
    [InlineData("- Ledge: turn=3", "needs a path")]
    [InlineData("- Knoll: 2,10 8,11 sticky 8,9 2,8", "plain ground all round")]
    [InlineData("- Start: 3,3", "exactly one Start")]
    [InlineData("- View: 11,0 20,9 id=side", "overlap")]
    [InlineData("- Checkpoint: 3,3 id=2", "numbered")]
    public void A_faulty_source_is_refused_with_the_reason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => LevelCompiler.Compile($"{Bare}  {line}", glims: 0)).Message);

    /// <summary>
    /// Keys are time:value. Past the last key the value holds, unless an ending says otherwise:
    /// with loop, 2.5 reads as 0.5, and with pingpong, 3.5 runs back to 0.5. Easing follows 3t² -
    /// 2t³, which at t = 0.25 is 0.15625.
    /// </summary>
    [Theory]
    [InlineData("0:0 2:1", 0.5f, 0.25f)]
    [InlineData("0:0 2:1", 3, 1)]
    [InlineData("0:0 2:1 ease", 0.5f, 0.15625f)]
    [InlineData("0:0;2:1;loop", 2.5f, 0.25f)]
    [InlineData("0:0 1:1 2:1 pingpong", 3.5f, 0.5f)]
    public void A_curve_is_written_as_its_keys_and_its_ending(string text, float time, float value) =>
        Assert.Equal(value, LevelText.Curve(text).Evaluate(time), 1e-5f);

    /// <summary>
    /// Lays the stored values over a fresh instance of the record's template, so each call returns
    /// a component of a different instance.
    /// </summary>
    private static T Restored<T>(SerializedLevelObject record) where T : class
    {
        var instance = LevelTemplates.Find(record.templatePath!)!.Create();
        StoredComponents.DeSerializeComponentValues(instance, record);
        return instance.GetComponentInChildren<T>(includeInactive: true)!;
    }
}
