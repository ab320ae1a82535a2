/*
 * Runs a selector only on a bound binding and otherwise answers with a fallback.
 */
namespace Quillmere;

/// <summary>Reads from a binding that may be unbound.</summary>
public static class IBindingExtensions
{
    public static TResult? Get<T, TResult>(this IBinding<T> binding, Func<T, TResult> selector) =>
        binding.IsBound ? selector(binding.Data) : default;

    /// <summary>
    /// The fallback covers only an unbound binding; a null from the selector is returned as it is.
    /// </summary>
    public static TResult Get<T, TResult>(this IBinding<T> binding, Func<T, TResult> selector, TResult defaultValue) =>
        binding.IsBound ? selector(binding.Data) : defaultValue;
}
