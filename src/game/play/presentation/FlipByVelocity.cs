namespace Glimhop.Play;

/// <summary>Faces the way the character moves, or the way it will jump.</summary>
public abstract class FlipByVelocity : CharacterFollower, IUpdate
{
    bool curLeft;

    public bool useVelocityInsteadOfJumpVec { get; init; }

    public void OnUpdate()
    {
        curLeft = FacesLeft(curLeft, useVelocityInsteadOfJumpVec ? CharacterBody.Velocity.X : CharacterPhysics.jumpVector.X);
        Face(curLeft);
    }

    protected abstract void Face(bool left);
}
