namespace Glimhop.Levels;

/// <summary>For level objects that act on whatever colliders lie on and below them, hidden and generated ones included.</summary>
public static class CollidersBelow
{
    extension(SceneObject owner)
    {
        /// <summary>Waits until the generated colliders exist.</summary>
        public IEnumerable WaitForColliders()
        {
            foreach (var creator in owner.GetComponentsInChildren<IColliderCreator>(includeInactive: true))
                yield return InitializationBehaviour.WaitForServiceSync((SyncInitializationBehaviour)creator);
        }

        public List<Collider> AllColliders() => owner.GetComponentsInChildren<Collider>(includeInactive: true);

        public List<CharacterCollisionTrigger> AddCharacterTriggers() =>
            owner.AllColliders().ConvertAll(collider => collider.SceneObject.AddComponent(new CharacterCollisionTrigger()));
    }
}
