namespace Glimhop.Engine;

/// <summary>What a 2D game adds to the standard vectors and rotations. Angles are degrees, counter-clockwise.</summary>
public static class Geometry
{
    const float TooShort = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1; zero for one too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > TooShort ? vector / length : Vector2.Zero;

        /// <summary>The vector after a quarter turn to the left.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        /// <summary>The angle from the x axis, from -180 to 180.</summary>
        public float Degrees => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public static Vector2 FromDegrees(float degrees)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(cos, sin);
        }

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) => from + (to - from).ClampedTo(maxStep);

        /// <summary>The angle between two directions, from 0 to 180.</summary>
        public static float AngleBetween(Vector2 a, Vector2 b) => Math.Abs(Maths.DeltaAngle(a.Degrees, b.Degrees));

        public Vector2 Rotated(float degrees)
        {
            Vector2 turn = Vector2.FromDegrees(degrees);
            return vector * turn.X + vector.Perpendicular * turn.Y;
        }

        public Vector2 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        /// <summary>The vector at length 1; zero for one too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > TooShort ? vector / length : Vector3.Zero;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Where the rotation takes the x axis, seen in the plane: from -180 to 180.</summary>
        public float AngleAboutZ => Vector2.Transform(Vector2.UnitX, rotation).Degrees;

        public static Quaternion AboutZ(float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromEuler(Vector3 degrees)
        {
            Vector3 radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        /// <summary>The turn in the plane that points the up axis along a direction.</summary>
        public static Quaternion WithUp(Vector2 up) => up == Vector2.Zero ? Quaternion.Identity : Quaternion.AboutZ(up.Degrees - 90);
    }
}
