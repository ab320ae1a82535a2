namespace Glimhop.Play;

/// <summary>Turns the character round by flipping the sprite of its object.</summary>
public sealed class SpriteFlipByVelocity : FlipByVelocity
{
    SpriteRenderer srenderer = null!;

    protected override void Face(bool left) => srenderer.FlipX = left;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        srenderer = RequireComponent<SpriteRenderer>();
    }
}
