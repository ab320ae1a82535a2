/*
 * Pins down the binary format of level values and the way component settings are stored and
 * restored. BinaryValueSerializer turns single values into bytes and back, and Forms lists a value
 * of each tested kind with its expected bytes. StoredComponents builds on such data: it writes the
 * marked members of a tree of objects under component paths and field ids, and reads them back
 * into another tree. The exact bytes matter because a changed layout would make stored levels
 * unreadable.
 */
namespace Glimhop.Tests;

public sealed class LevelValueTests : EngineTest
{
    /// <summary>
    /// Floats as hex text, four bytes each with the low byte first.
    /// </summary>
    private const string One = "0000803F", Two = "00000040", Three = "00004040", Four = "00008040", Zero = "00000000";

    private static readonly (object Value, string Bytes)[] Forms =
    [
        (true, "01"),
        (-2, "FEFFFFFF"),
        (1.0, "000000000000F03F"),
        ("abc", "03000000616263"),
        ("\u0100", "0100000000"),
        (Barrel.BarrelType.TRIGGER, "01000000"),
        (new Rect(1, 2, 3, 4), One + Two + Three + Four),
        (new Quaternion(1, 2, 3, 4), One + Two + Three + Four),
        (new Color(1, 2, 3, 4), One + Two + Three + Four),
        (new ScaledCurve(2, new Curve(new CurveKey(1, 2, 3, 4, 5)) { PostWrapMode = WrapMode.PingPong }),
            Two + "01000000" + One + Two + Three + Four + "05000000" + "08000000" + "04000000"),
        (new List<CurvePoint> { new(new(1, 2, 3), 4) }, "01000000" + One + Two + Three + Four),
        (new List<PathPoint2D> { new(new(1, 2), 3) }, "01000000" + One + Two + Three),
        (new List<ControlPoint> { new(new(1, 2, 3), false) }, "01000000" + One + Two + Three + "00"),
        (new List<PathSegment> { new(1, 2, PathSegment.SurfaceType.SlideWall) }, "01000000" + One + Two + "03000000"),
        (new SplineShapeCurve([new(new(1), new(2), new(3), 4, true)]),
            "01000000" + One + One + One + Two + Two + Two + Three + Three + Three + "01" + Four),
        (new Mesh { Vertices = [new(1, 2, 3)], Colors = [Color.White], Uv = [new(3, 4)], Triangles = [0, 0, 0] },
            "01" + "01000000" + One + Two + Three + One + One + One + One + Zero + Zero + "01000000" + Three + Four
            + Zero + Zero + Zero + "01000000" + "03000000" + Zero + Zero + Zero + Zero),
    ];

    [Fact]
    public void Each_kind_has_its_exact_bytes_reads_back_and_fails_when_cut_short()
    {
        foreach (var (value, hex) in Forms)
        {
            var bytes = Convert.FromHexString(hex);
            Assert.Equal(hex, Encoded(value));
            // The value read back is compared by encoding it again, which works for types without
            // an equality of their own and for the string that loses a byte.
            Assert.Equal(hex, Encoded(new BinaryValueSerializer(bytes).Deserialize(value.GetType())!));
            // Without the last byte, reading must fail instead of filling in a default.
            Assert.Throws<EndOfStreamException>(() => new BinaryValueSerializer(bytes[..^1]).Deserialize(value.GetType()));
        }
    }

    [Fact]
    public void An_unknown_type_is_logged_and_a_wild_count_runs_out_of_bytes()
    {
        // An unsupported type writes no bytes and reads as null, with a logged problem each way.
        Assert.Equal("", Encoded(5L));
        Assert.Null(new BinaryValueSerializer([1]).Deserialize(typeof(long)));
        ExpectProblem("No Serialization Method found for System.Int64");
        ExpectProblem("No Deserialization Method found for System.Int64");
        Assert.Null(new BinaryValueSerializer([0]).DeserializeMesh());
        // The count claims far more points than there are bytes, and reading has to end with the
        // stream.
        Assert.Throws<EndOfStreamException>(new BinaryValueSerializer([255, 255, 255, 127]).DeserializePathPoints);
    }

    [Fact]
    public void Members_are_restored_by_key_and_id_and_whatever_is_missing_keeps_its_value()
    {
        // Both trees have the same shape but different numbers: fields restored from Make(6) can
        // be told from those that keep the values of Make(1). The two barriers sit on one object,
        // so only their postfix keeps their paths apart.
        static SceneObject Make(int value) => new("Root",
            new Levels.Path().Through([new(0, 0), new(value, 0)]),
            new Visibility(),
            new SceneObject("Arm",
                new EnergyBarrier { id = value, optPostFix = "A" },
                new EnergyBarrier { id = value + 1, optPostFix = "B" },
                new Barrel { barrelShootStrength = value, barrelType = (Barrel.BarrelType)(value % 2) }));
        var entries = StoredComponents.SerializeComponentValues(Make(6));
        Assert.Equal(["/Game.Path", "/Quillmere.Visibility", "/Arm/EnergyBarrierA", "/Arm/EnergyBarrierB", "/Arm/Barrel"],
            entries.Select(entry => entry.internalComponentPath));
        // Settings are not listed in the order of their ids, so a reader must match by id and not
        // by position.
        Assert.Equal([1, 0, 2], entries[0].serializedComponentSettings.Select(setting => setting.internalFieldID));

        // Three kinds of damage follow: a setting is removed, a component path no longer matches,
        // and a number has too few bytes.
        entries[0].serializedComponentSettings.RemoveAt(1);
        entries[2].internalComponentPath += " ";
        entries[4].serializedComponentSettings[0].fieldData = [0];
        var restored = Make(1);
        StoredComponents.DeSerializeComponentValues(restored, new() { componentsWithSerializedSettings = entries });

        var barrel = restored.Children[0].RequireComponent<Barrel>();
        Assert.Equal(new Vector2(6, 0), restored.RequireComponent<Levels.Path>().nodes[1].localPosition);
        // Barrier A lost its entry through the changed path and keeps 1, while barrier B is
        // restored to 6 + 1 = 7.
        Assert.Equal([1, 7], restored.Children[0].GetComponents<EnergyBarrier>().Select(barrier => barrier.id));
        // The cut strength keeps its 1, but the type after it is still restored: 6 % 2 gives
        // INSTANT, where the fresh tree had TRIGGER.
        Assert.Equal((1, Barrel.BarrelType.INSTANT), (barrel.barrelShootStrength, barrel.barrelType));
        ExpectProblem("Property \"pathClosed\" of Component \"Root\" is marked");
        ExpectProblem("Component \"EnergyBarrier\" is marked");
        ExpectProblem("Field \"barrelShootStrength\" of Component \"Arm\" is incomplete");
    }

    /// <summary>
    /// A new serializer for each value keeps earlier bytes out of the result.
    /// </summary>
    private static string Encoded(object value)
    {
        var codec = new BinaryValueSerializer();
        codec.Serialize(value);
        return Convert.ToHexString(codec.ByteArray);
    }
}
