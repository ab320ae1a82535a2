/*
 * Changes the given object in place and returns that same instance, so calls can be chained inside
 * a parent's list of parts.
 */
namespace Glimhop.Engine;

/// <summary>Setters that return the object, so that a scene can be written as one nested expression.</summary>
public static class SceneComposition
{
    extension(SceneObject sceneObject)
    {
        /// <summary>Sets the local position, or a rectangle's offset from its anchors.</summary>
        public SceneObject At(float x, float y, float z = 0)
        {
            // A rectangle's LocalPosition includes its anchor point, so the offset goes to
            // AnchoredPosition instead, and z is not used.
            if (sceneObject.Transform is RectTransform rectangle)
                rectangle.AnchoredPosition = new Vector2(x, y);
            else
                sceneObject.Transform.LocalPosition = new Vector3(x, y, z);
            return sceneObject;
        }

        public SceneObject Turned(float degrees)
        {
            sceneObject.Transform.LocalAngle = degrees;
            return sceneObject;
        }

        public SceneObject Scaled(float scale) => sceneObject.Scaled(scale, scale);

        // The z scale becomes 1 whatever it was: Scaled(2) gives (2, 2, 1).
        public SceneObject Scaled(float x, float y)
        {
            sceneObject.Transform.LocalScale = new Vector3(x, y, 1);
            return sceneObject;
        }

        public SceneObject Named(string name)
        {
            sceneObject.Name = name;
            return sceneObject;
        }

        public SceneObject Tagged(string tag)
        {
            sceneObject.Tag = tag;
            return sceneObject;
        }

        // Children keep their own layers.
        public SceneObject OnLayer(int layer)
        {
            sceneObject.Layer = layer;
            return sceneObject;
        }

        // On a detached object this runs no hook. Once in the scene, its components get only the
        // joining hook until it is activated.
        public SceneObject Inactive()
        {
            sceneObject.SetActive(false);
            return sceneObject;
        }
    }
}
