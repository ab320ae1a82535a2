/*
 * Covers each stretch between neighbouring nodes with a trigger quad and turns the quads' reports
 * into one force on the character. During overlap each quad calls NotifyCollision with its
 * direction; OnPhysicsStep applies the average of what has gathered, then clears it for the next
 * step. The quads are made last in StartupEx, so their reports cannot arrive before the
 * character's physics is known.
 */
namespace Glimhop.Levels;

/// <summary>A band along a path that pushes the character in the path's direction: a wind or a current.</summary>
[SerializeWithLevel]
public sealed class AreaForceFieldCreator : InitializationBehaviour, IPhysicsStep
{
    private const float NormalAccuracy = 0.01f;

    [SerializeFieldWithLevel(0)]
    public float fieldWidth = 0.5f;

    [SerializeFieldWithLevel(1)]
    public float magnitude = 5;

    /// <summary>Moves the band to the right of the direction of travel.</summary>
    [SerializeFieldWithLevel(2)]
    public float normalOffset;

    private Path path = null!;
    private CharacterPhysics characterPhysics = null!;
    private Vector2 forceDir;
    private int count;
    /// <summary>
    /// Whether the previous physics step had any reports, so that the sound is started on entry and
    /// not on each step inside.
    /// </summary>
    private bool heldCharacter;

    public void GenerateForceAreas()
    {
        // QuadAfter works with world positions and angles, so the container must lose its parent's
        // rotation and scale before the first quad is placed.
        SceneObject container = SceneObject.RenewChild("ForceFieldsCreated");
        (container.Transform.Rotation, container.Transform.WorldScale) = (Quaternion.Identity, Vector3.One);
        for (int node = 0; node < path.nodes.Count - 1; node++)
            container.With(QuadAfter(node, container.Transform));
    }

    public void NotifyCollision(Vector2 forward)
    {
        forceDir += forward.Normalized;
        count++;
    }

    public void OnPhysicsStep()
    {
        // At a right-angled bend two quads report (1, 0) and (0, 1); with magnitude 5 the force is
        // (2.5, 2.5), not (5, 5). A sum other than zero means count is at least 1. Opposite
        // directions cancel to no force, yet still count as holding the character.
        if (forceDir != Vector2.Zero)
            characterPhysics.CharacterBody.AddForce(forceDir / count * magnitude, ForceMode.Force);
        if (count > 0 && !heldCharacter && !AudioController.IsPlaying(AudioIds.ForceField))
            AudioController.Play(AudioIds.ForceField);
        (heldCharacter, forceDir, count) = (count > 0, Vector2.Zero, 0);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitForServiceAlive<CharacterPhysics>();
        yield return WaitAll(base.StartupEx(), GetService(out characterPhysics));
        path = SceneObject.RequireComponent<Path>();
        GenerateForceAreas();
    }

    // Its ends follow the path's normals, so that neighbours meet without a gap at a bend.
    private SceneObject QuadAfter(int node, Transform container)
    {
        Vector2 start = path.WorldPositionOfNode(node);
        Vector2 along = path.WorldPositionOfNode(node + 1) - start;
        (Vector2 near, Vector2 far) = (NormalAt(node), NormalAt(node + 1));
        (float outer, float inner) = (-(fieldWidth / 2 + normalOffset), fieldWidth / 2 - normalOffset);
        Vector2[] corners = [near * outer, along + far * outer, along + far * inner, near * inner];

        var trigger = new AreaForceFieldTrigger();
        trigger.RegisterCreator(this);
        // Corners are turned back by the stretch's angle and the object is turned forward by it.
        // The shape stays in place, while the object's right axis, which the trigger reports,
        // points along the path.
        var area = new PolygonCollider { Points = [.. corners.Select(at => at.Rotated(-along.Degrees))], IsTrigger = true };
        Vector2 place = container.InverseTransformPoint(start);
        return new SceneObject("", area, trigger)
            .OnLayer(PhysicsLayers.AreaForceField).At(place.X, place.Y).Turned(along.Degrees);
    }

    /// <summary>
    /// Both quads at a node ask for the same normal here, which gives them the same two corners.
    /// </summary>
    private Vector2 NormalAt(int node) => path.GetNormalOfPathPosition(path.DistanceOfNode(node), NormalAccuracy);
}
