namespace Glimhop.Engine;

/// <summary>The one way to ask whether something still exists. Null counts as dead.</summary>
public static class Liveness
{
    extension(Component? component)
    {
        public bool IsAlive => component is { IsRemoved: false };
    }

    extension(SceneObject? sceneObject)
    {
        public bool IsAlive => sceneObject is { IsDestroyed: false };
    }

    extension<T>(T? component) where T : Component
    {
        /// <summary>The component while it lives, then null: <c>target.IfAlive?.Follow()</c>.</summary>
        public T? IfAlive => component.IsAlive ? component : null;
    }
}
