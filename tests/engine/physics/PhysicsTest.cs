/*
 * Puts balls and boxes on the stage and logs what the engine reports about them. A ball carries
 * its own Recorder, which Notices finds through a component of the same object; a box has one only
 * if it is passed in as a part.
 */
namespace Glimhop.Tests;

/// <summary>The props that the physics tests share.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float Radius = 0.4f;

    protected static Body Ball(float x, float y, params IScenePart[] parts) =>
        Stage.Add(new SceneObject("Ball", [new Body { IsContinuous = true }, new CircleCollider { Radius = Radius }, new Recorder(), .. parts])
            .At(x, y)).RequireComponent<Body>();

    /// <summary>
    /// Takes the height of the upper face, not the centre: top 2 and height 1 fill y = 1 to 2.
    /// </summary>
    protected static SceneObject Box(float x, float top, float width, float height = 1, params IScenePart[] parts) =>
        Stage.Add(new SceneObject("Box", [new BoxCollider { Size = new(width, height) }, .. parts]).At(x, top - height / 2));

    protected static Recorder Notices(Component owner) => owner.RequireComponent<Recorder>();

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected sealed class Recorder
        : Component, IContactBegin, IContactStay, IContactEnd, IOverlapBegin, IOverlapStay, IOverlapEnd
    {
        public List<string> Changes { get; } = [];
        public List<Contact> Contacts { get; } = [];
        public int OverlapStays { get; private set; }
        public float DeepestPoint { get; private set; }
        public Action<Contact>? WhenTouched { get; set; }

        /// <summary>
        /// Also counts as a stay, so Contacts includes the first one. WhenTouched runs last, so the
        /// touch is already logged when a handler destroys something.
        /// </summary>
        public void OnContactBegin(in Contact contact)
        {
            Changes.Add("touch");
            OnContactStay(contact);
            WhenTouched?.Invoke(contact);
        }

        public void OnContactStay(in Contact contact)
        {
            Contacts.Add(contact);
            // A point 0.38 from the centre is 0.02 deep. This holds for an owner of the shared
            // Radius; a gap gives a negative depth, which the maximum ignores.
            DeepestPoint = MathF.Max(DeepestPoint, Radius - Vector2.Distance(contact.Point, Transform.Position2D));
        }

        public void OnContactEnd(in Contact contact) => Changes.Add("part");

        public void OnOverlapBegin(Collider other) => Changes.Add("enter");

        public void OnOverlapStay(Collider other) => OverlapStays++;

        public void OnOverlapEnd(Collider other) => Changes.Add("leave");
    }
}
