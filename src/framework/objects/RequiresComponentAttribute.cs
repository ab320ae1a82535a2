namespace Quillmere;

/// <summary>Declares the components that must outlive this one on its object.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresComponentAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types => types;
}
