namespace Glimhop.Play;

/// <summary>Aims the character along its flight.</summary>
public sealed class SetUpVectorWhenInAir : CharacterFollower, IAfterUpdate
{
    bool curLeft;

    public bool active { get; set; } = true;

    /// <summary>How far the up axis leans back from the direction of flight; at 90 the nose leads.</summary>
    public float angle { get; init; }

    public SpriteRenderer? sprite { get; init; }

    public void OnAfterUpdate()
    {
        curLeft = FacesLeft(curLeft, CharacterBody.Velocity.X);
        sprite?.FlipX = curLeft;
        if (active)
            Transform.PointUp(CharacterBody.Velocity.Rotated(curLeft ? -angle : angle));
    }
}
