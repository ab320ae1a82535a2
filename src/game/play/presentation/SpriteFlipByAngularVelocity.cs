namespace Glimhop.Play;

/// <summary>Flips the sprite of its object to face the way the character spins.</summary>
public sealed class SpriteFlipByAngularVelocity : CharacterFollower, IUpdate
{
    public void OnUpdate()
    {
        if (CharacterBody.AngularVelocity != 0)
            RequireComponent<SpriteRenderer>().FlipX = CharacterBody.AngularVelocity > 0;
    }
}
