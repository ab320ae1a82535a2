namespace Quillmere;

/// <summary>A plain set, under the name by which the pools know it.</summary>
public sealed class HashSet_Flash<T> : HashSet<T>;
