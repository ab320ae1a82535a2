using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>
/// The enabled renderers in the order that cameras draw them: by sorting order, then from far to near, then in the order of
/// construction. The order is kept from frame to frame, so that sorting again costs little where little has moved.
/// </summary>
static class DrawingOrder
{
    static readonly List<Entry> Entries = [];

    // Renderers disabled since the list was last swept: they wait to be passed over by the next sort.
    static int dropped;

    static DrawingOrder() => ClassState.OnReset(() =>
    {
        foreach (var entry in Entries)
            entry.Renderer.IsOrdered = false;
        Entries.Clear();
        dropped = 0;
    });

    /// <summary>Takes in an enabled renderer. Its keys are read when the order is next refreshed.</summary>
    public static void Add(Renderer renderer)
    {
        if (renderer.IsOrdered)
            return;
        renderer.IsOrdered = true;
        Entries.Add(new Entry(renderer));
    }

    /// <summary>Notes a disabled renderer, and sweeps the list where frames pass unpainted, as in headless play.</summary>
    public static void Drop(Renderer renderer)
    {
        if (renderer.IsOrdered && ++dropped > Entries.Count / 2)
            Sweep(refresh: false);
    }

    /// <summary>Drops the renderers disabled since, takes each one's order and placement afresh, and sorts.</summary>
    public static ReadOnlySpan<Entry> Refresh()
    {
        var sorted = Sweep(refresh: true);

        // By insertion: the order of the frame before is nearly always the order of this one.
        for (var i = 1; i < sorted.Length; i++)
        {
            var moving = sorted[i];
            var j = i - 1;
            for (; j >= 0 && Entry.IsBefore(moving, sorted[j]); j--)
                sorted[j + 1] = sorted[j];
            sorted[j + 1] = moving;
        }

        return sorted;
    }

    static Span<Entry> Sweep(bool refresh)
    {
        var all = CollectionsMarshal.AsSpan(Entries);
        var kept = 0;
        foreach (var entry in all)
        {
            var renderer = entry.Renderer;
            if (!renderer.IsDrawn)
            {
                renderer.IsOrdered = false;
                continue;
            }
            all[kept++] = refresh ? entry.Refreshed() : entry;
        }

        CollectionsMarshal.SetCount(Entries, kept);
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

        public Entry Refreshed()
        {
            var pose = Renderer.Transform.LocalToWorld;
            return new Entry(Renderer)
            {
                Order = Renderer.SortingOrder,
                Layer = Renderer.SceneObject.Layer,
                FlatPose = pose.Flatten(),
                Z = pose.M43,
                LocalBounds = Renderer.LocalBounds,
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
