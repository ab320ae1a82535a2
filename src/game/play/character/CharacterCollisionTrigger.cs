/*
 * Turns physics callbacks into listener calls that carry true for touching and false for parting.
 * The callbacks only set flags, and OnUpdate spends them, making at most one kind of call a frame,
 * with solid contacts ahead of triggers. A level reset drops whatever is still waiting.
 */
namespace Glimhop.Play;

/// <summary>
/// Tells a level object, once a frame during play, that the character touches or overlaps one of its colliders.
/// </summary>
public sealed class CharacterCollisionTrigger : LevelStateListeningInitializationBehaviour,
    IUpdate, IContactBegin, IContactEnd, IOverlapBegin, IOverlapEnd
{
    CharacterPhysics charPhysics = null!;
    Collider collider2d = null!;
    bool callCollisionEnter;
    bool callCollisionExit;
    bool callTriggerEnter;
    bool callTriggerExit;
    /// <summary>
    /// Remembers that listeners last heard true, so that losing the connection brings a false even
    /// without a contact-end flag.
    /// </summary>
    bool activeCollision;

    event Action<bool>? OnCollision;
    event Action<bool>? OnTrigger;

    public void AddOnCharacterCollision(Action<bool> listener) => OnCollision += listener;

    public void AddOnCharacterTrigger(Action<bool> listener) => OnTrigger += listener;

    /// <summary>
    /// Without a listener nothing is flagged, so one added later hears of no earlier contact.
    /// </summary>
    public void OnContactBegin(in Contact contact) => callCollisionEnter |= OnCollision is not null && IsCharacter(contact.Other);

    public void OnContactEnd(in Contact contact) => callCollisionExit |= OnCollision is not null && IsCharacter(contact.Other);

    public void OnOverlapBegin(Collider other) => callTriggerEnter |= OnTrigger is not null && IsCharacter(other);

    public void OnOverlapEnd(Collider other) => callTriggerExit |= OnTrigger is not null && IsCharacter(other);

    public void OnUpdate()
    {
        if (!IsPlaying)
            return;

        // True repeats each frame while the character stays connected. If a contact begins and
        // ends between two updates, the begin flag wins now and the exit flag brings false next
        // frame.
        if (OnCollision is not null && (callCollisionEnter || charPhysics.IsConnectedTo(collider2d)))
        {
            activeCollision = true;
            OnCollision(true);
            callCollisionEnter = false;
        }
        else if (OnCollision is not null && (callCollisionExit || activeCollision))
        {
            activeCollision = false;
            OnCollision(false);
            callCollisionExit = false;
        }
        else if (callTriggerEnter)
        {
            // Reached only in frames without a collision call; until then the flag stays set and
            // the call is merely late.
            OnTrigger?.Invoke(true);
            callTriggerEnter = false;
        }
        else if (callTriggerExit)
        {
            OnTrigger?.Invoke(false);
            callTriggerExit = false;
        }
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics));
        collider2d = RequireComponent<Collider>();
    }

    protected override void OnLevelReset() =>
        callCollisionEnter = callCollisionExit = callTriggerEnter = callTriggerExit = activeCollision = false;

    bool IsCharacter(Collider other) => IsPlaying && other == charPhysics.characterCollider;
}
