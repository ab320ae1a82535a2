namespace Glimhop.Play;

/// <summary>The base of the parts of the character's look that follow its body from frame to frame.</summary>
public abstract class CharacterFollower : InitializationBehaviour
{
    protected CharacterPhysics charPhysics = null!;

    const float TurnRoundThreshold = 0.001f;

    protected Body CharacterBody => charPhysics.CharacterBody;

    /// <summary>The facing after a sideways motion. Too slight a motion keeps the old one.</summary>
    protected static bool FacesLeft(bool facedLeft, float x) => MathF.Abs(x) > TurnRoundThreshold ? x < 0 : facedLeft;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out charPhysics));
}
