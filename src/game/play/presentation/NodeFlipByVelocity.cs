namespace Glimhop.Play;

/// <summary>Turns the character round by mirroring its object with everything below it.</summary>
public sealed class NodeFlipByVelocity : FlipByVelocity
{
    protected override void Face(bool left)
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(MathF.CopySign(scale.X, left ? -1 : 1), scale.Y, 0);
    }
}
