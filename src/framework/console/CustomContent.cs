using System.Reflection;

namespace Quillmere;

/// <summary>A method that draws a console page. It is called twice a frame: to be measured, then to draw.</summary>
public sealed class CustomContent(MethodInfo methodInfo, bool takesPassFlag)
{
    readonly FailureLatch measuring = new();
    readonly FailureLatch drawing = new();
    float height;

    public MethodInfo methodInfo { get; } = methodInfo;

    public static CustomContent? TryConstruct(MethodInfo method, SceneObject sceneObject)
    {
        if (!method.IsDefined(typeof(CheatGuiCustomContentAttribute)) || !sceneObject.ActiveInHierarchy)
            return null;

        Type[] signature = [method.ReturnType, .. method.GetParameters().Select(parameter => parameter.ParameterType)];
        bool takesPassFlag = signature.SequenceEqual([typeof(Cursor), typeof(Cursor), typeof(bool)]);
        return takesPassFlag || signature.SequenceEqual([typeof(Cursor), typeof(Cursor)]) ? new(method, takesPassFlag) : null;
    }

    public float Measure(Component component) =>
        height = measuring.Run(() => Call(component, default, isRenderPass: false).y, _ => 0);

    /// <summary>A page that fails half way still takes the room that was measured for it.</summary>
    public Cursor Draw(Component component, Cursor cursor) =>
        drawing.Run(() => Call(component, cursor, isRenderPass: true), _ => cursor with { y = cursor.y + height });

    Cursor Call(Component component, Cursor cursor, bool isRenderPass) =>
        (Cursor)methodInfo.CallOn(component, takesPassFlag ? [cursor, isRenderPass] : [cursor])!;
}
