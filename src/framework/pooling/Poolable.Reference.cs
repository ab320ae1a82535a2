/*
 * Pairs a component with the Version its Poolable had when the handle was made. Conversions run
 * both ways, and comparisons go through Value, so a stale handle equals null.
 */
namespace Quillmere;

public sealed partial class Poolable
{
    /// <summary>A handle on a component of a pooled object. It turns into null for good once the object is parked.</summary>
    public readonly struct Reference<T> where T : Component
    {
        readonly Poolable? poolable;
        readonly int version;
        readonly T? component;

        public Reference(T? component)
        {
            this.component = component.IfAlive;
            poolable = this.component?.RequireComponent<Poolable>();
            version = poolable?.Version ?? 0;
        }

        /// <summary>
        /// A handle made at Version 3 gives null once parking has raised it to 4, even after the
        /// instance is reused. Without a live Poolable only the component's own life counts.
        /// </summary>
        public T? Value => poolable.IsAlive && poolable?.Version != version ? null : component.IfAlive;

        public static implicit operator T?(Reference<T> reference) => reference.Value;

        public static implicit operator Reference<T>(T? component) => new(component);

        public static bool operator ==(Reference<T> reference, T? component) => reference.Value == component.IfAlive;

        public static bool operator !=(Reference<T> reference, T? component) => !(reference == component);

        public static bool operator ==(T? component, Reference<T> reference) => reference == component;

        public static bool operator !=(T? component, Reference<T> reference) => !(reference == component);

        public override bool Equals(object? obj) => Equals(Value, obj is Reference<T> other ? other.Value : obj);

        /// <summary>
        /// Uses the stored fields and not Value, so parking leaves the hash unchanged.
        /// </summary>
        public override int GetHashCode() => (component?.GetHashCode() ?? 0) ^ version;
    }
}
