namespace Glimhop.Playtest;

/// <summary>What a player can see of the ball in one frame.</summary>
/// <param name="Seconds">Of play, which is also the time on the clocks of movers that start by themselves.</param>
/// <param name="Wait">Seconds since it last landed or took off.</param>
/// <param name="Aim">Where a tap would send it, in degrees: 0 right, 90 up, 180 left, 270 down.</param>
public readonly record struct Moment(float Seconds, Vector2 Position, Vector2 Velocity, Footing Footing, float Wait, float Aim)
{
    public static Moment After(Moment? previous, CharacterPhysics ball)
    {
        var footing = ball.ConnectedTo?.colliderLayer switch
        {
            null => Footing.Air,
            PhysicsLayers.Barrel => Footing.Barrel,
            PhysicsLayers.Bouncy => Footing.Bouncy,
            { } layer when PhysicsLayers.AnySticky.Contains(layer) => Footing.Sticky,
            { } layer when PhysicsLayers.AnySlideWall.Contains(layer) => Footing.Slide,
            _ => Footing.Normal,
        };
        return new Moment(
            Seconds: (previous?.Seconds ?? 0) + Time.Step,
            ball.CharacterBody.Position,
            ball.CharacterBody.Velocity,
            footing,
            Wait: previous?.Footing == footing ? previous.Value.Wait + Time.Step : 0,
            Aim: Maths.Repeat(CharacterPhysics.jumpVector.Degrees, 360));
    }

    public override string ToString() => FormattableString.Invariant(
        $"t={Seconds,5:0.00} {Footing,-6} at {Position.X:0.00},{Position.Y:0.00} v={Velocity.X:0.0},{Velocity.Y:0.0}")
        + (Footing == Footing.Air ? "" : FormattableString.Invariant($" aim={Aim:0}"));
}
