/*
 * Keeps a record for each pair of colliders that touch or overlap, and turns the records into
 * calls on the components of both sides. During a step the contact listener and the world's
 * trigger check look a pair up with Find, Add it if it is new and set IsSeenThisStep. SendNotices
 * runs at the end of the step: a record not seen since the last round ends, the others begin or
 * stay, and the flags are cleared for the next step.
 */
namespace Glimhop.Engine;

/// <summary>All current encounters, and the begin, stay and end notices that follow from them.</summary>
sealed class EncounterList
{
    enum Phase { Begin, Stay, End }

    readonly List<Encounter> encounters = [];
    readonly Stack<Encounter> spare = [];
    readonly List<Component> listeners = [];

    public bool AreTouching(Collider a, Collider b) =>
        Find(a, b, isOverlap: false) is not null || Find(a, b, isOverlap: true) is not null;

    public Encounter? Find(Collider a, Collider b, bool isOverlap)
    {
        foreach (var encounter in encounters)
        {
            // A cut-off or dissolved record is passed over, so a pair that meets again gets a new
            // record and its own begin.
            if (encounter.IsOverlap == isOverlap && encounter.Joins(a, b) && !encounter.IsDissolved)
                return encounter;
        }
        return null;
    }

    public Encounter Add(Collider visitor, Collider host, bool isOverlap)
    {
        // Start leaves the point, normal and approach of a reused record as they were. The contact
        // listener overwrites them because IsSeenThisStep is false, and overlap notices pass on
        // only the other collider.
        var encounter = spare.Count > 0 ? spare.Pop() : new Encounter();
        encounter.Start(visitor, host, isOverlap);
        encounters.Add(encounter);
        return encounter;
    }

    public void CutOff(Collider collider)
    {
        // Only marks the record. It stays listed until SendNotices, which still owes it an end,
        // and a handler that disables a collider does not upset the loop there.
        foreach (var encounter in encounters)
            encounter.IsCutOff |= encounter.Visitor == collider || encounter.Host == collider;
    }

    /// <summary>Ends go first, so that whoever lets go of one surface can take hold of the next in the same step.</summary>
    public void SendNotices()
    {
        for (var i = 0; i < encounters.Count; i++)
        {
            var encounter = encounters[i];
            if (encounter.IsSeenThisStep && !encounter.IsCutOff)
                continue;
            // Stepping back keeps the next record from being skipped: after removing index 0, the
            // former index 1 is looked at as 0.
            encounters.RemoveAt(i--);
            // A pair cut off before its begin was sent gets no end either.
            if (encounter.IsAnnounced && !encounter.IsDissolved)
                Send(encounter, Phase.End);
            spare.Push(encounter);
        }

        foreach (var encounter in encounters)
        {
            // Cleared even for records skipped below, so that they leave the list in the next
            // round.
            encounter.IsSeenThisStep = false;
            if (encounter.IsCutOff || encounter.IsDissolved)
                continue;
            var phase = encounter.IsAnnounced ? Phase.Stay : Phase.Begin;
            encounter.IsAnnounced = true;
            Send(encounter, phase);
        }
    }

    void Send(Encounter encounter, Phase phase)
    {
        var contact = encounter.Contact;
        SendToSide(contact, encounter.IsOverlap, phase);
        SendToSide(contact.Mirrored, encounter.IsOverlap, phase);
    }

    void SendToSide(in Contact contact, bool isOverlap, Phase phase)
    {
        var collider = contact.Collider;

        // A copy, because a handler may add or remove components.
        listeners.Clear();
        Gather(collider.SceneObject);
        // A body on a parent object hears of its child colliders' solid contacts, but not of their
        // overlaps. Comparing the objects prevents a double notice.
        if (!isOverlap && collider.Owner is { } body && body.SceneObject != collider.SceneObject)
            Gather(body.SceneObject);

        foreach (var listener in listeners)
        {
            // An earlier handler in this round may have disabled it.
            if (!listener.IsRunning)
                continue;
            try
            {
                if (isOverlap)
                    NotifyOverlap(listener, contact.Other, phase);
                else
                    NotifyContact(listener, contact, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    void Gather(SceneObject sceneObject)
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
            listeners.Add(sceneObject.Components[i]);
    }

    static void NotifyContact(Component listener, in Contact contact, Phase phase)
    {
        switch (phase)
        {
            case Phase.Begin: (listener as IContactBegin)?.OnContactBegin(contact); break;
            case Phase.Stay: (listener as IContactStay)?.OnContactStay(contact); break;
            case Phase.End: (listener as IContactEnd)?.OnContactEnd(contact); break;
        }
    }

    static void NotifyOverlap(Component listener, Collider other, Phase phase)
    {
        switch (phase)
        {
            case Phase.Begin: (listener as IOverlapBegin)?.OnOverlapBegin(other); break;
            case Phase.Stay: (listener as IOverlapStay)?.OnOverlapStay(other); break;
            case Phase.End: (listener as IOverlapEnd)?.OnOverlapEnd(other); break;
        }
    }
}
