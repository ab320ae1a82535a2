using System.Diagnostics.CodeAnalysis;

namespace Quillmere;

/// <summary>A published value, which may be absent.</summary>
public interface IBinding : IDependencyObject
{
    bool IsBound { get; }

    /// <summary>True while a new value is on its way to the dependents, and the previous one can still be read.</summary>
    bool IsChanging { get; }
}

/// <summary>Invariant on purpose: a binding of a derived type must not be found as its own source.</summary>
public interface IBinding<T> : IBinding
{
    [MemberNotNullWhen(true, nameof(Data))]
    new bool IsBound { get; }

    T? Data { get; }
}
