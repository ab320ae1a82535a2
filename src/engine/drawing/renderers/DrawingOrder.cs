using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>
/// The enabled renderers in the order that cameras draw them: by sorting order, then from far to near, then in the order of
/// construction. The order is kept from frame to frame, so that sorting again costs little where little has moved, and so
/// is what each renderer was read as: only those that changed are read again.
/// </summary>
static class DrawingOrder
{
    static readonly List<Entry> Entries = [];

    // The renderers held here that changed since the last refresh, each once. Only they are read again, unless the list is swept.
    static readonly List<Renderer> Changed = [];

    // Renderers disabled since the list was last swept: they wait to be passed over by the next sort.
    static int dropped;

    // A mesh's vertices can change without a word to its renderers: then every renderer's bounds are read again.
    static long meshReshapes = -1;

    // Whether an entry came or changed its keys since the last sort.
    static bool unsorted;

    static DrawingOrder() => ClassState.OnReset(() =>
    {
        foreach (var entry in Entries)
            entry.Renderer.IsOrdered = false;
        Entries.Clear();
        Changed.Clear();
        (dropped, meshReshapes, unsorted) = (0, -1, false);
    });

    /// <summary>Takes in an enabled renderer. Its keys are read when the order is next refreshed.</summary>
    public static void Add(Renderer renderer)
    {
        // Still held from before it was disabled: it may have moved unheard since.
        if (renderer.IsOrdered)
        {
            NoteChanged(renderer);
            return;
        }
        (renderer.IsOrdered, renderer.OrderSlot, renderer.NeedsReading, unsorted) = (true, Entries.Count, true, true);
        Entries.Add(new Entry(renderer));
        Changed.Add(renderer);
    }

    /// <summary>The renderer's place, sorting order, layer or bounds may have changed: it is read at the next refresh.</summary>
    public static void NoteChanged(Renderer renderer)
    {
        if (renderer.NeedsReading)
            return;
        renderer.NeedsReading = true;
        if (renderer.IsOrdered)
            Changed.Add(renderer);
    }

    /// <summary>
    /// Whether no camera would draw the renderer as it was last read, with room to spare; false where that is not known,
    /// as for a renderer that changed since or that no frame has drawn.
    /// </summary>
    public static bool IsOutOfSight(Renderer renderer)
    {
        if (!renderer.IsDrawn)
            return true;
        if (!renderer.IsOrdered || renderer.NeedsReading)
            return false;
        ref readonly var entry = ref CollectionsMarshal.AsSpan(Entries)[renderer.OrderSlot];
        foreach (var camera in Camera.AllList)
        {
            if (!camera.Misses(entry))
                return false;
        }
        return true;
    }

    /// <summary>Notes a disabled renderer, and sweeps the list where frames pass unpainted, as in headless play.</summary>
    public static void Drop(Renderer renderer)
    {
        if (renderer.IsOrdered && ++dropped > Entries.Count / 2)
            Sweep(refresh: false);
    }

    /// <summary>Drops the renderers disabled since, reads again those that changed, and sorts.</summary>
    public static ReadOnlySpan<Entry> Refresh()
    {
        var all = CollectionsMarshal.AsSpan(Entries);
        if (dropped > 0 || meshReshapes != Mesh.Reshapes)
        {
            all = Sweep(refresh: true, readAll: meshReshapes != Mesh.Reshapes);
            meshReshapes = Mesh.Reshapes;
        }
        else
        {
            foreach (var renderer in Changed)
            {
                if (renderer is { IsOrdered: true, NeedsReading: true })
                    ReadAgain(ref all[renderer.OrderSlot]);
            }
        }
        Changed.Clear();

        if (unsorted)
            Sort(all);
        unsorted = false;
        return all;
    }

    static void ReadAgain(ref Entry entry)
    {
        var (order, z) = (entry.Order, entry.Z);
        entry = entry.Refreshed();
        unsorted |= entry.Order != order || entry.Z != z;
    }

    // By insertion: the order of the frame before is nearly always the order of this one.
    static void Sort(Span<Entry> entries)
    {
        for (var i = 1; i < entries.Length; i++)
        {
            if (!Entry.IsBefore(entries[i], entries[i - 1]))
                continue;
            var moving = entries[i];
            var j = i - 1;
            for (; j >= 0 && Entry.IsBefore(moving, entries[j]); j--)
                Place(entries, j + 1, entries[j]);
            Place(entries, j + 1, moving);
        }
    }

    static void Place(Span<Entry> entries, int slot, in Entry entry)
    {
        entries[slot] = entry;
        entry.Renderer.OrderSlot = slot;
    }

    static Span<Entry> Sweep(bool refresh, bool readAll = false)
    {
        var all = CollectionsMarshal.AsSpan(Entries);
        var kept = 0;
        foreach (ref var entry in all)
        {
            var renderer = entry.Renderer;
            if (!renderer.IsDrawn)
            {
                renderer.IsOrdered = false;
                continue;
            }
            if (refresh && (renderer.NeedsReading || readAll))
                ReadAgain(ref entry);
            Place(all, kept++, entry);
        }

        CollectionsMarshal.SetCount(Entries, kept);
        Changed.RemoveAll(static renderer => !renderer.IsOrdered);
        dropped = 0;
        return all[..kept];
    }

    /// <summary>
    /// A renderer with the keys it is sorted by and what cameras cull it by, read in one visit: a renderer out of view
    /// then costs a camera no further look at it, its object or its mesh.
    /// </summary>
    public readonly struct Entry(Renderer renderer)
    {
        public Renderer Renderer { get; } = renderer;
        public long Serial { get; } = renderer.Serial;
        public int Order { get; private init; }
        public int Layer { get; private init; }

        /// <summary>The object's placement on the drawing plane, and how far along z it lies.</summary>
        public Matrix3x2 FlatPose { get; private init; }
        public float Z { get; private init; }

        public Box? LocalBounds { get; private init; }

        /// <summary>The box around the bounds on the drawing plane, where they are known.</summary>
        public Box PlaneBounds { get; private init; }

        public Entry Refreshed()
        {
            Renderer.NeedsReading = false;
            var pose = Renderer.Transform.LocalToWorld;
            var (flatPose, bounds) = (pose.Flatten(), Renderer.LocalBounds);
            return new Entry(Renderer)
            {
                Order = Renderer.SortingOrder,
                Layer = Renderer.SceneObject.Layer,
                FlatPose = flatPose,
                Z = pose.M43,
                LocalBounds = bounds,
                PlaneBounds = bounds?.Transformed(flatPose) ?? default,
            };
        }

        /// <summary>Whether the first is drawn before the second. By reference: an entry is too large to copy for each look.</summary>
        public static bool IsBefore(in Entry first, in Entry second)
        {
            if (first.Order != second.Order)
                return first.Order < second.Order;
            var nearer = second.Z.CompareTo(first.Z);
            return nearer != 0 ? nearer < 0 : first.Serial < second.Serial;
        }
    }
}
