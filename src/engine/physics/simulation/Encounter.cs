namespace Glimhop.Engine;

/// <summary>Two colliders that touch or overlap, from the step in which they meet until the one in which they part.</summary>
sealed class Encounter
{
    int changesAtStart;

    /// <summary>The one that arrived: the round one, where there is one.</summary>
    public Collider Visitor { get; private set; } = null!;

    /// <summary>The surface or the trigger.</summary>
    public Collider Host { get; private set; } = null!;

    public bool IsOverlap { get; private set; }
    public bool IsAnnounced { get; set; }
    public bool IsSeenThisStep { get; set; }
    public bool PassesThrough { get; set; }

    /// <summary>
    /// One of the colliders was disabled: the encounter is over, even if that collider is back by the next step.
    /// </summary>
    public bool IsCutOff { get; set; }

    // In the host's frame, so that they stay on a surface that moves during the step.
    public Vector2 LocalPoint { get; set; }
    public Vector2 LocalNormal { get; set; }

    /// <summary>
    /// How hard the visitor came at the piece that the point lies on. The hardest-hit piece speaks for the pair.
    /// </summary>
    public float Approach { get; set; }

    /// <summary>A collider became a trigger or a body kinematic. Such a contact vanishes without an end.</summary>
    public bool IsDissolved => !IsOverlap && Changes != changesAtStart;

    public Contact Contact =>
        new(Visitor, Host, Host.Frame.ToWorld(LocalPoint), Host.Frame.DirectionToWorld(LocalNormal), !PassesThrough);

    int Changes =>
        Visitor.TimesSwitched + Host.TimesSwitched + (Visitor.Owner?.TimesMadeKinematic
            ?? 0) + (Host.Owner?.TimesMadeKinematic ?? 0);

    public void Start(Collider visitor, Collider host, bool isOverlap)
    {
        Visitor = visitor;
        Host = host;
        IsOverlap = isOverlap;
        IsAnnounced = IsSeenThisStep = PassesThrough = IsCutOff = false;
        changesAtStart = Changes;
    }

    public bool Joins(Collider a, Collider b) => !IsCutOff && ((Visitor == a && Host == b) || (Visitor == b && Host == a));
}
