/*
 * Forwards questions about types, methods and delegates to the runtime's reflection, so that
 * callers need not use it directly. The methods keep no state, and the results and exceptions of
 * the runtime pass through unchanged.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quillmere;

/// <summary>The questions about types that the game asks, in one place for platforms with restricted reflection.</summary>
public static class WinRTHelper
{
    /// <summary>
    /// These constants tell the trimmer which methods of a type passed to GetMethod must survive.
    /// The overloads that take flags ask for non-public ones too, as the flags may select them.
    /// </summary>
    const DynamicallyAccessedMemberTypes PublicMethods = DynamicallyAccessedMemberTypes.PublicMethods;
    const DynamicallyAccessedMemberTypes AllMethods = PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    public static bool IsGenericType(Type type) => type.IsGenericType;

    public static bool IsValueType(Type type) => type.IsValueType;

    public static bool IsPrimitive(Type type) => type.IsPrimitive;

    public static bool IsEnum(Type type) => type.IsEnum;

    public static Type GetGenericTypeDefinition(Type type) => type.GetGenericTypeDefinition();

    public static Type[] GetGenericArguments(Type type) => type.GetGenericArguments();

    /// <summary>
    /// The target type comes first: object and string give true, string and object give false.
    /// </summary>
    public static bool IsAssignableFrom(Type typeToTest, Type typeFrom) => typeToTest.IsAssignableFrom(typeFrom);

    public static object[] GetCustomAttributes(Type type, Type attributeType, bool inherit) =>
        type.GetCustomAttributes(attributeType, inherit);

    /// <summary>
    /// Finds public methods only, gives null if there is none, and throws if several overloads
    /// share the name.
    /// </summary>
    public static MethodInfo? GetMethod([DynamicallyAccessedMembers(PublicMethods)] Type type, string name) => type.GetMethod(name);

    public static MethodInfo? GetMethod([DynamicallyAccessedMembers(AllMethods)] Type type, string name, BindingFlags flags) => type.GetMethod(name, flags);

    /// <summary>
    /// The parameter types single out one overload where the name alone would be ambiguous.
    /// </summary>
    public static MethodInfo? GetMethod([DynamicallyAccessedMembers(AllMethods)] Type type, string name, BindingFlags flags, Type[] parameterTypes) =>
        type.GetMethod(name, flags, parameterTypes);

    public static Delegate CreateDelegate(Type type, MethodInfo method) => Delegate.CreateDelegate(type, method);

    /// <summary>
    /// With throwOnBindFailure false, a method that does not fit the delegate type gives null
    /// instead of an exception.
    /// </summary>
    public static Delegate? CreateDelegate(Type type, object? firstArgument, MethodInfo method, bool throwOnBindFailure) =>
        Delegate.CreateDelegate(type, firstArgument, method, throwOnBindFailure);

    public static void ForEach<T>(IEnumerable<T> sequence, Action<T> action)
    {
        foreach (T element in sequence)
            action(element);
    }
}
