namespace Glimhop.Play;

/// <summary>Keeps its object where the character is, without rolling with it.</summary>
public sealed class StayWithCharacter : CharacterFollower, IAfterUpdate
{
    public void OnAfterUpdate() => Transform.Position = charPhysics.Transform.Position;
}
