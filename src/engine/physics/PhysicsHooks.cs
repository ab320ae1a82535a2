namespace Glimhop.Engine;

// Notices arrive after the simulation step, so a handler may change anything. Contacts reach the enabled components on the
// collider's object and on its body's object; overlaps reach only those on the two colliders' own objects.

public interface IContactBegin
{
    void OnContactBegin(in Contact contact);
}

public interface IContactStay
{
    void OnContactStay(in Contact contact);
}

public interface IContactEnd
{
    void OnContactEnd(in Contact contact);
}

public interface IOverlapBegin
{
    void OnOverlapBegin(Collider other);
}

public interface IOverlapStay
{
    void OnOverlapStay(Collider other);
}

public interface IOverlapEnd
{
    void OnOverlapEnd(Collider other);
}
