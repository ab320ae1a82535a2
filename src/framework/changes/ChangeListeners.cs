using System.Reflection;

namespace Quillmere;

/// <summary>
/// The listeners of one observable: no duplicates, called in the order in which they first came.
/// One that leaves keeps its place in case it returns, but the place does not keep it in memory.
/// </summary>
sealed class ChangeListeners
{
    readonly List<Place> places = [];
    int announcements;

    public void Add(Action<IDependencyObject> listener)
    {
        if (Find(listener) is { } place)
        {
            place.Listener = listener;
            return;
        }

        if (announcements == 0)
            places.RemoveAll(static place => place.IsAbandoned);
        places.Add(new Place(listener));
    }

    public void Remove(Action<IDependencyObject> listener) => Find(listener)?.Listener = null;

    public void Announce(IDependencyObject source)
    {
        announcements++;
        try
        {
            for (int i = 0, count = places.Count; i < count; i++)
                places[i].Listener?.Invoke(source);
        }
        finally
        {
            announcements--;
        }
    }

    Place? Find(Action<IDependencyObject> listener)
    {
        foreach (Place place in places)
        {
            if (place.BelongsTo(listener))
                return place;
        }
        return null;
    }

    sealed class Place(Action<IDependencyObject> first)
    {
        readonly WeakReference owner = new(OwnerOf(first));
        readonly MethodInfo method = first.Method;

        /// <summary>Null while the listener is away.</summary>
        public Action<IDependencyObject>? Listener { get; set; } = first;

        public bool IsAbandoned => Listener is null && owner.Target is null or Component { IsAlive: false };

        public bool BelongsTo(Action<IDependencyObject> listener) => Listener is null
            ? owner.Target == OwnerOf(listener) && method == listener.Method
            : Listener.Target == listener.Target && Listener == listener;

        static object OwnerOf(Delegate listener) => listener.Target ?? listener.Method;
    }
}
