namespace Glimhop.Play;

/// <summary>Turns the character round by flipping the sprite of its object.</summary>
public sealed class SpriteFlipByVelocity : FlipByVelocity
{
    protected override void Face(bool left) => RequireComponent<SpriteRenderer>().FlipX = left;
}
