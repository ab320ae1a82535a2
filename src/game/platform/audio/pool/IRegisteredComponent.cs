namespace Glimhop.Platform;

/// <summary>Something that <see cref="RegisteredComponentController"/> lists under its type and its base types.</summary>
public interface IRegisteredComponent
{
    /// <summary>The first base type under which it is not listed.</summary>
    Type GetRegisteredComponentBaseClassType();
}
