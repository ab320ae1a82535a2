using System.Linq.Expressions;
using System.Reflection;

namespace Quillmere;

/// <summary>
/// Compares two values without boxing. A value type's own static equality counts before its instance one, so numbers
/// compare as numbers: NaN equals nothing, and 0 equals -0.
/// </summary>
public static class GenericEqualityComparer
{
    const BindingFlags OwnStatics = BindingFlags.Public | BindingFlags.Static | BindingFlags.ExactBinding;

    public delegate bool Compare<T>(T a, T b);

    public static bool Equals<T>(T a, T b) => Chosen<T>.Comparison(a, b);

    static Compare<T> Choose<T>()
    {
        Type type = typeof(T);
        Type? underlying = Nullable.GetUnderlyingType(type);
        if ((underlying ?? type).IsPrimitive)
        {
            ParameterExpression a = Expression.Parameter(type), b = Expression.Parameter(type);
            return Expression.Lambda<Compare<T>>(Expression.Equal(a, b), a, b).Compile();
        }

        MethodInfo? own = type.IsValueType ? FindComparison(nameof(Equals)) ?? FindComparison("op_Equality") : null;
        return own?.CreateDelegate<Compare<T>>() ?? EqualityComparer<T>.Default.Equals;

        MethodInfo? FindComparison(string name) =>
            (underlying ?? type).GetMethod(name, OwnStatics, [type, type]) is { } method && method.ReturnType == typeof(bool)
                ? method
                : null;
    }

    static class Chosen<T>
    {
        public static readonly Compare<T> Comparison = Choose<T>();
    }
}
