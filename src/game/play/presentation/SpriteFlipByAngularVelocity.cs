namespace Glimhop.Play;

/// <summary>Flips the sprite of its object to face the way the character spins.</summary>
public sealed class SpriteFlipByAngularVelocity : CharacterFollower, IUpdate
{
    SpriteRenderer sprite = null!;

    public void OnUpdate()
    {
        if (CharacterBody.AngularVelocity != 0)
            sprite.FlipX = CharacterBody.AngularVelocity > 0;
    }

    protected override IEnumerable StartupEx()
    {
        sprite = RequireComponent<SpriteRenderer>();
        return base.StartupEx();
    }
}
