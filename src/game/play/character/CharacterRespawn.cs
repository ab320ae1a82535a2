namespace Glimhop.Play;

/// <summary>Where the character comes back after a restart from a checkpoint, and which way it is pushed.</summary>
public sealed class CharacterRespawn : InitializationBehaviour
{
    /// <summary>Direction and strength of the push, in world space.</summary>
    public Vector2 restartVector { get; set; } = new(0, -1);
}
