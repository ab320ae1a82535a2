namespace Glimhop.Play;

/// <summary>In this game everything that has a direction points its up axis along it.</summary>
public static class Facing
{
    extension(Transform transform)
    {
        public Vector2 Up2D => transform.Up.AsVector2();

        /// <summary>Turns the up axis along a direction. Without a direction it stays as it is.</summary>
        public void PointUp(Vector2 up)
        {
            if (up != Vector2.Zero)
                transform.Rotation = Quaternion.WithUp(up);
        }
    }
}
