/*
 * Draws a component's methods, each as a button with a row per argument and one for the result.
 * Arguments are edited as text: each pass shows argumentString and stores what the editor returns.
 * GetMethodHeight repeats the steps of DrawMethod as a sum, so a change to the rows or gaps of one
 * must be made in the other.
 */
namespace Glimhop.DevTools;

public sealed partial class CheatGui
{
    static readonly Dictionary<Type, string> ShortTypeNames = new()
    {
        [typeof(string)] = "string",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(object)] = "object",
        [typeof(void)] = "void",
        [typeof(bool)] = "bool",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
    };

    /// <summary>
    /// Types missing from the table show their runtime name, so long appears as Int64.
    /// </summary>
    public static string GetBeautifiedTypeName(Type type) => ShortTypeNames.GetValueOrDefault(type, type.Name);

    /// <summary>
    /// A method with neither arguments nor a result is only a button, so the gap after that is
    /// enough.
    /// </summary>
    static float GapBelowRows(InvokableMethod method) =>
        method.arguments.Count > 0 || method.hasReturnType ? SPACE_INBETWEEN_METHODS : 0;

    /// <summary>
    /// At scale 1, a void method with two arguments takes 30 + 3 + 2 * 20 + 3 = 76.
    /// </summary>
    static float GetMethodHeight(InvokableMethod method) =>
        buttonHeight + SPACE_INBETWEEN_METHODS + method.arguments.Count * lineHeight
        + (method.hasReturnType ? returnValueStyle.Measure("").Y : 0) + GapBelowRows(method);

    static Cursor DrawMethod(Cursor cursor, InvokableMethod method, Component component)
    {
        // The end of a long name says more than its start.
        var name = method.methodInfo.Name;
        var style = buttonStyle.Measure(name).X > cursor.width ? buttonStyle with { Align = TextAlign.Right } : buttonStyle;
        // The call comes before the argument rows, so at this point the texts are as the previous
        // pass left them.
        if (Gui.Button(cursor.Allocate(buttonHeight), name, style))
            method.Call(component);
        cursor.y += SPACE_INBETWEEN_METHODS;

        foreach (var argument in method.arguments)
            DrawArgument(cursor.Allocate(lineHeight), argument);
        if (method.hasReturnType)
            DrawResult(cursor.Allocate(returnValueStyle), method);
        cursor.y += GapBelowRows(method);
        return cursor;
    }

    static void DrawArgument(Rect row, InvokableMethodArgument argument)
    {
        static float WidthOf(string label) => MathF.Ceiling(labelStyle.Measure(label).X) + argumentTextFieldSpacing;

        var (type, text) = (argument.argumentType, argument.argumentString);
        var label = $"{argument.argumentName}[{GetBeautifiedTypeName(type)}]";
        // Cuts the label from its end until it takes at most three quarters of the row, leaving
        // the rest to the editor. The length test ends the loop in a row too narrow even for the
        // spacing.
        while (label.Length > 0 && WidthOf(label) > MostOfRow * row.Width)
            label = label[..^1];

        var (left, editor) = row.SplitAt(WidthOf(label));
        Gui.Label(left, label, labelStyle);
        // Enum and bool editors return only texts from a fixed set; other types take whatever is
        // typed.
        argument.argumentString = type.IsEnum ? DrawEnumArgument(editor, text, Enum.GetNames(type))
            : type == typeof(bool) ? DrawBoolArgument(editor, text)
            : Gui.TextField(editor, text, argumentTextInputStyle);
    }

    static string DrawEnumArgument(Rect editor, string text, string[] names)
    {
        var (current, next) = editor.SplitAt(editor.Width - nextEnumValueButtonWidth);
        // IndexOf gives -1 for a text that names no enum member; the first name is then shown and
        // stored in its place.
        var index = Math.Max(0, Array.IndexOf(names, text));
        Gui.Label(current, names[index], argumentTextInputStyle);
        // The remainder wraps from the last name to the first: with 3 names, index 2 leads to (2 +
        // 1) % 3 = 0.
        return names[Gui.Button(next, ">") ? (index + 1) % names.Length : index];
    }

    static string DrawBoolArgument(Rect editor, string text)
    {
        var place = editor with { Width = editor.Width - nextEnumValueButtonWidth };
        // A text other than the one for true counts as off, and is replaced by the text for false
        // unless the toggle is clicked.
        return InvokableMethodArgument.TextOf(Gui.Toggle(place, text == InvokableMethodArgument.TextOf(true), "", toggleStyle));
    }

    static void DrawResult(Rect row, InvokableMethod method)
    {
        var (type, result) = (method.returnType.FullName, method.returnValueOfLastCall);
        var header = result == "" ? $"Returns: {type}" : $"Returned({type}): ";
        var (left, rest) = row.SplitAt(returnValueStyle.Measure(header).X);
        Gui.Label(left, header, returnValueHeaderStyle);
        Gui.Label(rest, result, returnValueStyle);
    }
}
