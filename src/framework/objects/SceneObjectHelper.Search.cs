/*
 * Wraps the component queries of a scene object and splits names such as Lamp12 into text and
 * number. The queries that return a sequence filter lazily, so each enumeration runs the filter
 * again. The two parsers throw when the name lacks the part they need.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmere;

// Finding components, and reading numbers from object names.
public static partial class SceneObjectHelper
{
    [GeneratedRegex("([0-9]+)$")]
    private static partial Regex Postfix { get; }

    /// <summary>
    /// Only the last run of non-digits is captured: Row2Lamp12 gives Lamp, and a name of digits
    /// alone does not match.
    /// </summary>
    [GeneratedRegex("([^0-9]+)[0-9]*$")]
    private static partial Regex NameBeforePostfix { get; }

    public static IEnumerable<T> FindComponents<T>(SceneObject sceneObject) => sceneObject.Components.OfType<T>();

    public static IEnumerable<Component> FindComponents(SceneObject sceneObject, Type type) =>
        sceneObject.Components.Where(type.IsInstanceOfType);

    /// <summary>
    /// T can be an interface, because the type filter runs over components that are already
    /// fetched.
    /// </summary>
    public static IEnumerable<T> FindComponentsRecursive<T>(SceneObject sceneObject, bool includeInactive = false) =>
        sceneObject.GetComponentsInChildren<Component>(includeInactive).OfType<T>();

    public static IEnumerable<Component> FindComponentsRecursive(SceneObject sceneObject, Type type) =>
        sceneObject.GetComponentsInChildren<Component>().Where(type.IsInstanceOfType);

    public static T? FindFirstComponent<T>(SceneObject sceneObject) where T : class => sceneObject.GetComponent<T>();

    public static T? FindFirstComponentRecursive<T>(SceneObject sceneObject, bool includeInactive = false) where T : class =>
        sceneObject.GetComponentInChildren<T>(includeInactive);

    public static T? FindFirstComponentRecursive<T>(
        SceneObject sceneObject, Func<T, bool> predicate, bool includeInactive = false) =>
        FindComponentsRecursive<T>(sceneObject, includeInactive).FirstOrDefault(predicate);

    /// <summary>
    /// Lamp007 gives 7. A postfix above 2147483647 makes int.Parse throw an OverflowException
    /// instead.
    /// </summary>
    public static int ParseIntPostfix(SceneObject sceneObject) => Postfix.Match(sceneObject.Name) is { Success: true } match
        ? int.Parse(match.ValueSpan, CultureInfo.InvariantCulture)
        : throw new InvalidOperationException($"The scene object {sceneObject.Path} carries no integer postfix in its name.");

    /// <summary>
    /// The instance prefix counts as text, so °Lamp12 gives °Lamp.
    /// </summary>
    public static string ParseNameWithoutPostfix(SceneObject sceneObject) =>
        NameBeforePostfix.Match(sceneObject.Name) is { Success: true } match
            ? match.Groups[1].Value
            : throw new InvalidOperationException($"The scene object {sceneObject.Path} carries no name.");
}
