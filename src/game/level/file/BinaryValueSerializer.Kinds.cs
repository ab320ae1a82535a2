/*
 * Breaks each composite value down into floats, ints, bools and lists, and builds it up again from
 * the same sequence. The data carries no field names here, so each Serialize overload and its
 * Deserialize counterpart must agree on order and number of parts; changing one alone shifts
 * everything read after it. Forms ties each storable type to such a pair, so that a value can be
 * handled when its type is known only at run time.
 */
namespace Glimhop.Levels;

// The forms of the composite values, and the table of every type that can be stored.
public sealed partial class BinaryValueSerializer
{
    /// <summary>
    /// Keyed by the exact type. A new type needs both methods and one entry here; a second entry
    /// for the same type makes the constructor throw, which fails the class's static
    /// initialization. In each line the return type of the read lambda fixes T, and T in turn
    /// selects the Serialize overload in the write lambda.
    /// </summary>
    private static readonly Dictionary<Type, Form> Forms = new(
    [
        Kind(codec => codec.DeserializeBool(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeInt(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeFloat(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeDouble(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeString(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeVector2(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeVector3(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeVector4(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeQuaternion(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeColor(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeRect(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeCurve(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeScaledCurve(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeMesh(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeSplineShapeCurve(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeCurvePoints(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializePathPoints(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializeControlPoints(), (codec, value) => codec.Serialize(value)),
        Kind(codec => codec.DeserializePathSegments(), (codec, value) => codec.Serialize(value)),
    ]);

    public void Serialize(Vector2 value) => SerializeFloats(value.X, value.Y);

    public void Serialize(Vector3 value) => SerializeFloats(value.X, value.Y, value.Z);

    public void Serialize(Vector4 value) => SerializeFloats(value.X, value.Y, value.Z, value.W);

    public void Serialize(Quaternion value) => Serialize(value.AsVector4());

    public void Serialize(Color value) => SerializeFloats(value.R, value.G, value.B, value.A);

    public void Serialize(Rect value) => SerializeFloats(value.X, value.Y, value.Width, value.Height);

    /// <summary>
    /// Keys come first, then the wrap mode before the first key's time and the one after the last.
    /// Each key takes four floats and its tangent mode, the order that DeserializeCurveKey expects.
    /// </summary>
    public void Serialize(Curve value)
    {
        SerializeList(value.Keys, key =>
        {
            SerializeFloats(key.Time, key.Value, key.InTangent, key.OutTangent);
            Serialize(key.TangentMode);
        });
        Serialize((int)value.PreWrapMode);
        Serialize((int)value.PostWrapMode);
    }

    public void Serialize(ScaledCurve value)
    {
        Serialize(value.Multiplier);
        // A missing curve is stored as a constant 1, so it comes back as a real curve and not as
        // null.
        Serialize(value.Curve ?? Curve.Constant(1));
    }

    /// <summary>
    /// A point at (1, 2, 3) with distance 5 is written as 1, 2, 3, 5; reading takes the first three
    /// as the position and the fourth as the distance.
    /// </summary>
    public void Serialize(List<CurvePoint> value) => SerializeList(value, point =>
        SerializeFloats(point.localPos.X, point.localPos.Y, point.localPos.Z, point.distanceFromStart));

    /// <summary>
    /// Three floats per point, against four for a CurvePoint, so the two lists cannot be read as
    /// each other.
    /// </summary>
    public void Serialize(List<PathPoint2D> value) => SerializeList(value, point =>
        SerializeFloats(point.localPosition.X, point.localPosition.Y, point.distanceFromStart));

    public void Serialize(List<ControlPoint> value) => SerializeList(value, point =>
    {
        Serialize(point.pos);
        Serialize(point.curveToNext);
    });

    public void Serialize(List<PathSegment> value) => SerializeList(value, segment =>
    {
        SerializeFloats(segment.start, segment.end);
        Serialize((int)segment.type);
    });

    /// <summary>
    /// Only the points are stored, each as three vectors, a bool and a float.
    /// </summary>
    public void Serialize(SplineShapeCurve value) => SerializeList(value.points, point =>
    {
        Serialize(point.point);
        Serialize(point.inCtrl);
        Serialize(point.outCtrl);
        Serialize(point.natural);
        Serialize(point.widthMultiplier);
    });

    /// <summary>
    /// C# evaluates arguments from left to right, so X is read before Y. The other readers rely on
    /// this too.
    /// </summary>
    public Vector2 DeserializeVector2() => new(DeserializeFloat(), DeserializeFloat());

    /// <summary>
    /// Reads X and Y through the smaller vector and then Z, which matches the three floats written.
    /// DeserializeVector4 adds W in the same way.
    /// </summary>
    public Vector3 DeserializeVector3() => new(DeserializeVector2(), DeserializeFloat());

    public Vector4 DeserializeVector4() => new(DeserializeVector3(), DeserializeFloat());

    public Quaternion DeserializeQuaternion() => DeserializeVector4().AsQuaternion();

    public Color DeserializeColor() => Color.FromVector(DeserializeVector4());

    /// <summary>
    /// The first pair is the corner and the second the size: 1, 2, 3, 4 gives a rect at (1, 2) that
    /// is 3 wide and 4 high.
    /// </summary>
    public Rect DeserializeRect() => new(DeserializeVector2(), DeserializeVector2());

    /// <summary>
    /// The constructor argument is evaluated before the initializer, and its members in the order
    /// written, so the keys are read first. Swapping the two assignments would swap the modes.
    /// </summary>
    public Curve DeserializeCurve() => new(DeserializeList(DeserializeCurveKey))
    {
        PreWrapMode = (WrapMode)DeserializeInt(),
        PostWrapMode = (WrapMode)DeserializeInt(),
    };

    public ScaledCurve DeserializeScaledCurve() => new(DeserializeFloat(), DeserializeCurve());

    public List<CurvePoint> DeserializeCurvePoints() =>
        DeserializeList(() => new CurvePoint(DeserializeVector3(), DeserializeFloat()));

    public List<PathPoint2D> DeserializePathPoints() =>
        DeserializeList(() => new PathPoint2D(DeserializeVector2(), DeserializeFloat()));

    public List<ControlPoint> DeserializeControlPoints() =>
        DeserializeList(() => new ControlPoint(DeserializeVector3(), DeserializeBool()));

    /// <summary>
    /// The cast does not check the number, so one that the enum does not define passes through
    /// unchanged.
    /// </summary>
    public List<PathSegment> DeserializePathSegments() =>
        DeserializeList(() => new PathSegment(DeserializeFloat(), DeserializeFloat(), (PathSegment.SurfaceType)DeserializeInt()));

    /// <summary>
    /// Named arguments are also evaluated in the order written, so natural must stay ahead of
    /// widthMultiplier, whatever the constructor's own order.
    /// </summary>
    public SplineShapeCurve DeserializeSplineShapeCurve() => new(DeserializeList(() => new SplineShapePoint(
        DeserializeVector3(), DeserializeVector3(), DeserializeVector3(),
        natural: DeserializeBool(), widthMultiplier: DeserializeFloat())));

    /// <summary>
    /// Wraps a typed pair so that all entries fit one table. The cast back to T throws if the
    /// caller passes a value of another type than the one it looked up.
    /// </summary>
    private static KeyValuePair<Type, Form> Kind<T>(
        Func<BinaryValueSerializer, T> read, Action<BinaryValueSerializer, T> write) =>
        new(typeof(T), new Form(codec => read(codec), (codec, value) => write(codec, (T)value)));

    /// <summary>
    /// Four floats for time, value and the two tangents, then an int for the tangent mode.
    /// </summary>
    private CurveKey DeserializeCurveKey() =>
        new(DeserializeFloat(), DeserializeFloat(), DeserializeFloat(), DeserializeFloat(), DeserializeInt());

    /// <summary>
    /// The untyped pair of reader and writer; the codec is passed in on each call, so the static
    /// table holds no instance.
    /// </summary>
    private sealed record Form(Func<BinaryValueSerializer, object?> Read, Action<BinaryValueSerializer, object> Write);
}
