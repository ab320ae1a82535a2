namespace Glimhop.Engine;

/// <summary>
/// Where an object is. x points right, y up and z away from the viewer; angles are degrees, counter-clockwise.
/// Any scale may be 0 or negative, so the way back from world space goes step by step and never inverts a matrix.
/// </summary>
public class Transform
{
    Vector3 localPosition;
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool stale = true;
    int version;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent => SceneObject?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The turn about z, from -180 to 180.</summary>
    public float LocalAngle
    {
        get => LocalRotation.AngleAboutZ;
        set => LocalRotation = Quaternion.AboutZ(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The world position in the plane. Setting it keeps the depth.</summary>
    public Vector2 Position2D
    {
        get => Position.AsVector2();
        set => Position = new Vector3(value, Position.Z);
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The turn about z in the world, from -180 to 180.</summary>
    public float Angle
    {
        get => Rotation.AngleAboutZ;
        set => Rotation = Quaternion.AboutZ(value);
    }

    /// <summary>The product of the scales up to the root, which ignores any skew.</summary>
    public Vector3 WorldScale
    {
        get => Fresh().worldScale;
        set => LocalScale = Parent is { } parent ? Unscale(value, parent.WorldScale) : value;
    }

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld => Fresh().localToWorld;

    /// <summary>Differs from its last reading whenever this transform or one above it has changed.</summary>
    public int Version => Fresh().version;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>Turns a direction without scaling it.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector2 TransformDirection(Vector2 local) => Vector2.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return Unscale(Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    public Vector2 InverseTransformPoint(Vector2 world) => InverseTransformPoint(new Vector3(world, Position.Z)).AsVector2();

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    public Vector2 InverseTransformDirection(Vector2 world) => Vector2.Transform(world, Quaternion.Conjugate(Rotation));

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (stale)
            return;
        stale = true;
        if (SceneObject?.Colliders is { } colliders)
        {
            foreach (var collider in colliders)
                collider.NoteMoved();
        }
        if (SceneObject?.Renderers is { } renderers)
        {
            foreach (var renderer in renderers)
                renderer.NoteChanged();
        }
        if (SceneObject is not { ChildList: var children })
            return;
        for (int i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private protected void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    private protected Transform Fresh()
    {
        if (!stale)
            return this;
        Transform? parent = Parent?.Fresh();
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = Place();
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (parent is not null)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }
        stale = false;
        version++;
        return this;
    }

    /// <summary>Works out the local position, once the parent is up to date.</summary>
    private protected virtual Vector3 Place() => localPosition;

    static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);
}
