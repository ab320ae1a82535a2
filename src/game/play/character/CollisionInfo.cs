namespace Glimhop.Play;

/// <summary>A contact of the character, with the layer that decides what kind of surface it is.</summary>
public readonly record struct CollisionInfo(
    Vector2 position, Vector2 normal, Body? incomingBody, Collider incomingCollider, int colliderLayer);
