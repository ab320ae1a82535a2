/*
 * Builds a new array on each successful call and stores it through the ref parameter, so other
 * references to the old array do not see the change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Glimhop.Platform;

/// <summary>Grows and shrinks an array by replacing it.</summary>
public static class ArrayHelper
{
    public static T AddArrayElement<T>([NotNull] ref T[]? array) where T : new() => AddArrayElement(ref array, new T());

    public static T AddArrayElement<T>([NotNull] ref T[]? array, T elToAdd)
    {
        // A null array counts as empty.
        array = [.. array ?? [], elToAdd];
        return elToAdd;
    }

    public static void DeleteArrayElement<T>(ref T[] array, int index)
    {
        // A bad index only logs a warning and keeps the array.
        if (index < 0 || index >= array.Length)
            Log.Warning($"invalid index in DeleteArrayElement: {index}");
        else
            array = [.. array[..index], .. array[(index + 1)..]];
    }
}
