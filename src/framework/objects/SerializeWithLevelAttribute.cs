namespace Quillmere;

/// <summary>Marks a component class that has members stored in level files. A subclass needs the mark itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SerializeWithLevelAttribute : Attribute;
