/*
 * Holds a marked method, an editable text for each parameter, and the text of the last result.
 * Call converts the typed texts, invokes the method on the component and stores what it returned.
 */
using System.Reflection;

namespace Quillmere;

/// <summary>A method that the console shows as a button.</summary>
public sealed class InvokableMethod(MethodInfo methodInfo, CheatGuiInvokableAttribute attribute)
{
    public MethodInfo methodInfo { get; } = methodInfo;
    public CheatGuiInvokableAttribute attribute { get; } = attribute;
    public List<InvokableMethodArgument> arguments { get; } = [.. methodInfo.GetParameters().Select(ArgumentFor)];
    public Type returnType => methodInfo.ReturnType;
    public bool hasReturnType => returnType != typeof(void);
    public string returnValueOfLastCall { get; private set; } = "";
    /// <summary>
    /// Converts the texts anew on each read, and throws if one does not parse.
    /// </summary>
    public object?[] Arguments => [.. arguments.Select(typed => typed.argument)];

    public static InvokableMethod? TryConstruct(MethodInfo method, bool isInherited, SceneObject sceneObject) =>
        method.ValidMark<CheatGuiInvokableAttribute>(isInherited, sceneObject) is { } mark ? new(method, mark) : null;

    /// <summary>A bad argument or a failing method is logged, and leaves the last result as it was.</summary>
    public void Call(Component component)
    {
        try
        {
            // Arguments is read inside the try, so a text such as "abc" for an int is logged just
            // like a failure of the method itself.
            object? result = methodInfo.CallOn(component, Arguments);
            if (hasReturnType)
                returnValueOfLastCall = StringObjectConverter.ConvertObject(result);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, component);
        }
    }

    static InvokableMethodArgument ArgumentFor(ParameterInfo parameter) => new(parameter);
}
