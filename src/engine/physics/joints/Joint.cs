using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Glimhop.Engine;

/// <summary>
/// Ties the body of its object to another. The two do not collide meanwhile. Without both bodies it does nothing.
/// </summary>
public abstract class Joint : Component
{
    Aether.Joints.Joint? native;
    (Aether.Body? Own, Aether.Body? Connected, Vector2 Anchor, Vector2 ConnectedAnchor) builtFor;

    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Tie();
        }
    }

    /// <summary>The tied point in the space of the joint's own body.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The tied point in the space of the connected body.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>The connected body's angle less the own body's, when they were tied.</summary>
    private protected float AngleWhenTied { get; private set; }

    protected override void OnComponentEnabled()
    {
        Tie();
        Physics.World.Add(this);
    }

    protected override void OnComponentDisabled()
    {
        Untie();
        Physics.World.Remove(this);
    }

    internal void Refresh(Aether.World world)
    {
        if (GetComponent<Body>() is not { Simulated: { } own } body
            || ConnectedBody is not { Simulated: { } other } connected
            || body == connected || (body.IsKinematic && connected.IsKinematic))
        {
            Untie();
            return;
        }

        var wanted = (own.Native, other.Native, Anchor * body.Scale, ConnectedAnchor * connected.Scale);
        if (native?.World is null || wanted != builtFor)
        {
            Untie();
            builtFor = wanted;
            native = Create(own.Native, other.Native, builtFor.Anchor, builtFor.ConnectedAnchor);

            // The contact listener mutes the pair instead, so that it collides again the moment the joint goes.
            native.CollideConnected = true;
            world.Add(native);
        }
        Tune(native);
    }

    private protected abstract Aether.Joints.Joint Create(Aether.Body own, Aether.Body other, Vector2 ownAt, Vector2 otherAt);

    /// <summary>Hands over the settings that may change while the joint holds.</summary>
    private protected virtual void Tune(Aether.Joints.Joint joint)
    {
    }

    void Tie()
    {
        Untie();
        if (ConnectedBody is { IsAlive: true } connected && GetComponent<Body>() is { } body)
            AngleWhenTied = connected.Rotation - body.Rotation;
    }

    void Untie()
    {
        native?.World?.Remove(native);
        native = null;
    }
}
