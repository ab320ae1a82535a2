using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Glimhop.Engine;

/// <summary>
/// Steps all enabled bodies, colliders and joints through the physics library, then finds overlaps and sends notices.
/// </summary>
sealed class PhysicsWorld
{
    // Gravity is added body by body, because each has its own share of it.
    readonly Aether.World native = new(Vector2.Zero.ToNative());

    // Parents before children, so that a child's transform is written after its parent has moved.
    readonly List<Body> bodies = [];
    readonly List<Joint> joints = [];
    readonly BroadPhase broadPhase = new();
    readonly List<Collider> moved = [];
    long arrivals;

    public PhysicsWorld()
    {
        native.ContactManager.ContactFilter = ContactListener.LayersInteract;
        native.ContactManager.PreSolve = new ContactListener(Encounters).BeforeSolving;
    }

    public List<Collider> Colliders { get; } = [];
    public EncounterList Encounters { get; } = new();

    public void Add(Body body)
    {
        NoteOwnerChange(body);
        body.Simulated = new SimulatedBody(body, native);
        body.Simulated.Native.SleepingAllowed = false;
        var firstChild = bodies.FindIndex(other => other.SceneObject.IsAtOrBelow(body.SceneObject));
        bodies.Insert(firstChild < 0 ? bodies.Count : firstChild, body);
    }

    public void Remove(Body body)
    {
        if (bodies.Remove(body))
            native.Remove(body.Simulated!.Native);
        body.Simulated = null;
        NoteOwnerChange(body);
    }

    public void Add(Collider collider)
    {
        collider.Simulated = new SimulatedCollider(collider, native);
        collider.World = this;
        (collider.Proxy, collider.PlacedFor) = (-1, default);
        collider.Arrival = arrivals++;
        Colliders.Add(collider);
        (collider.SceneObject.Colliders ??= []).Add(collider);
        NoteMoved(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        collider.SceneObject.Colliders?.Remove(collider);
        if (collider.World == this)
            broadPhase.Remove(collider);
        Encounters.CutOff(collider);
        collider.Simulated?.Clear();
        collider.Simulated = null;
        collider.World = null;
        collider.HasMoved = false;
    }

    public void NoteMoved(Collider collider)
    {
        if (collider.HasMoved)
            return;
        collider.HasMoved = true;
        moved.Add(collider);
    }


    /// <summary>The colliders whose boxes may reach into the given one, each up to date.</summary>
    public List<Collider> Near(Vector2 min, Vector2 max)
    {
        CatchUp();
        return broadPhase.Near(min, max);
    }

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    public void Step(float step)
    {
        foreach (var collider in Colliders)
        {
            collider.Simulated!.BeforeStep();
            broadPhase.Place(collider);
        }
        moved.Clear();
        foreach (var body in bodies)
            body.Simulated!.BeforeStep(step);
        foreach (var joint in joints)
            joint.Refresh(native);
        foreach (var body in bodies)
            body.Simulated!.RestIfStill();

        native.Step(step);

        foreach (var body in bodies)
            body.Simulated!.AfterStep();
        WriteTransforms(progress: 1);
        var triggerLayers = default(LayerMask);
        foreach (var collider in Colliders)
        {
            collider.FollowBody();
            broadPhase.Place(collider);
            if (collider.IsTrigger)
                triggerLayers = triggerLayers.With(collider.SceneObject.Layer);
        }
        foreach (var collider in Colliders)
        {
            // The body first: most colliders have none, and their outlines then need no look.
            if (collider is { Owner: { } body, IsTrigger: false, Outline.IsCircle: true })
                Visit(collider, body, triggerLayers);
        }
        Encounters.SendNotices();
    }

    /// <summary>Every collider, each up to date.</summary>
    public List<Collider> Everything()
    {
        foreach (var collider in Colliders)
            collider.Refresh();
        return Colliders;
    }

    /// <summary>Refreshes what moved since the last step, so that the broad phase knows where everything is.</summary>
    void CatchUp()
    {
        foreach (var collider in moved)
        {
            if (!collider.HasMoved)
                continue;
            collider.Refresh();
            broadPhase.Place(collider);
        }
        moved.Clear();
    }

    // A body that comes or goes changes which body the colliders at and below it belong to.
    void NoteOwnerChange(Body body) => NoteMovedBelow(body.SceneObject);

    void NoteMovedBelow(SceneObject sceneObject)
    {
        if (sceneObject.Colliders is { } colliders)
        {
            foreach (var collider in colliders)
                NoteMoved(collider);
        }
        foreach (var child in sceneObject.Children)
            NoteMovedBelow(child);
    }

    /// <summary>Puts every transform part of the way through the last step; 1 is where the simulation stands.</summary>
    public void ShowBodies(float progress)
    {
        foreach (var body in bodies)
            body.FollowTransform();
        WriteTransforms(progress);
    }

    void WriteTransforms(float progress)
    {
        foreach (var body in bodies)
            body.Show(progress);
    }

    void Visit(Collider ball, Body body, LayerMask triggerLayers)
    {
        var cameFrom = body.PreviousPose.ToWorld(ball.Outline.Points[0]);
        var centre = ball.Frame.ToWorld(ball.Outline.Points[0]);
        if (!body.IsKinematic && OnTheRightSide(ball, cameFrom, centre) is var rescued && rescued != centre)
        {
            body.Position += rescued - centre;
            centre = rescued;
        }

        // A ball whose layer meets no trigger's, such as a saw, has no overlap to look for.
        if (!CollisionLayers.InteractWithAny(ball.SceneObject.Layer, triggerLayers))
            return;

        var reach = new Vector2(ball.Outline.Radius);
        foreach (var other in broadPhase.Near(Vector2.Min(cameFrom, centre) - reach, Vector2.Max(cameFrom, centre) + reach))
        {
            if (other.IsTrigger && CanMeet(ball, other))
                NoteOverlap(ball, other, cameFrom, centre);
        }
    }

    // The whole way counts for a new overlap, so that a fast ball cannot skip a thin trigger.
    void NoteOverlap(Collider ball, Collider trigger, Vector2 cameFrom, Vector2 centre)
    {
        var encounter = Encounters.Find(ball, trigger, isOverlap: true);
        var from = encounter is null ? cameFrom : centre;
        if (trigger.Outline.IsSweptBy(trigger.Frame.ToLocal(from), trigger.Frame.ToLocal(centre), ball.Outline.Radius))
            (encounter ?? Encounters.Add(ball, trigger, isOverlap: true)).IsSeenThisStep = true;
    }

    /// <summary>
    /// To the library a polygon is only its rim, and a ball pressed through it or caught by a closing door would be lost behind
    /// it. So a ball leaves a filled polygon by the nearest way, unless that takes it through the wall of a hollow one.
    /// </summary>
    Vector2 OnTheRightSide(Collider ball, Vector2 cameFrom, Vector2 centre)
    {
        // Each rescue moves the centre, and the colliders after it are asked about the new one.
        for (var after = -1L; after != long.MaxValue;)
            (centre, after) = LeaveFilled(ball, centre, after);
        for (var after = -1L; after != long.MaxValue;)
            (centre, after) = LeaveRooms(ball, cameFrom, centre, after);
        return centre;
    }

    (Vector2 Centre, long After) LeaveFilled(Collider ball, Vector2 centre, long after)
    {
        foreach (var solid in broadPhase.Near(centre, centre))
        {
            if (solid.Arrival > after && solid.Outline.IsFilled && solid.Outline.Encloses(solid.Frame.ToLocal(centre))
                && Blocks(solid, ball) && solid.NearestWithin(centre, 0) is { } exit)
                return (exit.Point + exit.Normal * ball.Outline.Radius, solid.Arrival);
        }
        return (centre, long.MaxValue);
    }

    (Vector2 Centre, long After) LeaveRooms(Collider ball, Vector2 cameFrom, Vector2 centre, long after)
    {
        foreach (var room in broadPhase.Near(Vector2.Min(cameFrom, centre), Vector2.Max(cameFrom, centre)))
        {
            if (room.Arrival > after && room.Outline is { IsClosed: true, IsFilled: false } && Blocks(room, ball)
                && room.Raycast(cameFrom, (centre - cameFrom).Normalized, Vector2.Distance(cameFrom, centre)) is { } wall)
                return (wall.Point + wall.Normal * ball.Outline.Radius, room.Arrival);
        }
        return (centre, long.MaxValue);
    }

    static bool Blocks(Collider other, Collider ball) => !other.IsTrigger && other.OneWay is null && CanMeet(ball, other);

    static bool CanMeet(Collider ball, Collider other) =>
        other.Owner != ball.Owner && CollisionLayers.Interact(ball.SceneObject.Layer, other.SceneObject.Layer);
}
