/*
 * Tells whether two colliders overlap, touching included; the general overload sorts a pair by
 * type and hands it to the fitting one.
 */
namespace Glimhop.Platform;

/// <summary>Overlap tests between 3D boxes and spheres.</summary>
public static class ColliderHelper
{
    public static bool DoCollidersOverlap(BoxCollider3D box, SphereCollider3D sphere)
    {
        // From the box's middle, along its axes, but at the world's scale.
        var scale = box.Transform.LocalScale;
        var centre = (box.Transform.InverseTransformPoint(CentreOf(sphere)) - box.Center) * scale;
        // How far the sphere's centre lies beyond the box on each axis, zero where it is within. A
        // box 2 wide and a centre 4 along X leave (3, 0, 0), so a radius of 3 just touches.
        var outside = Vector3.Max(Vector3.Abs(centre) - Vector3.Abs(box.Size * scale) / 2, Vector3.Zero);
        return outside.Length() <= RadiusOf(sphere);
    }

    public static bool DoCollidersOverlap(SphereCollider3D first, SphereCollider3D second) =>
        Vector3.Distance(CentreOf(first), CentreOf(second)) <= RadiusOf(first) + RadiusOf(second);

    public static bool DoCollidersOverlap(Collider3D first, Collider3D second)
    {
        switch (first, second)
        {
            case (BoxCollider3D box, SphereCollider3D sphere):
                // The pattern variables have the exact types, so this binds to the specific
                // overload; passing first and second would call this method again without end.
                return DoCollidersOverlap(box, sphere);
            case (SphereCollider3D sphere, BoxCollider3D box):
                return DoCollidersOverlap(box, sphere);
            case (SphereCollider3D one, SphereCollider3D other):
                return DoCollidersOverlap(one, other);
            // Two boxes, other shapes and null end up here.
            default:
                Log.Error("unsupported collider types");
                return false;
        }
    }

    static Vector3 CentreOf(SphereCollider3D sphere) => sphere.Transform.TransformPoint(sphere.Center);

    /// <summary>
    /// The largest scale counts, whatever its sign: (1, -3, 2) turns a radius of 0.5 into 1.5.
    /// </summary>
    static float RadiusOf(SphereCollider3D sphere) =>
        sphere.Radius * Vector3Helper.GetMaximumAbsoluteComponent(sphere.Transform.LocalScale);
}
