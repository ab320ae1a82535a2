namespace Quillmere;

/// <summary>Tells the reader that a field is filled by a service request.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectedAttribute : Attribute;
