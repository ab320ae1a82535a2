using System.Reflection;

namespace Quillmere;

/// <summary>One parameter of a console button, and the text that was typed for it.</summary>
public sealed class InvokableMethodArgument(ParameterInfo parameter)
{
    public Type argumentType => parameter.ParameterType;

    public string argumentName => parameter.Name ?? "";

    public string argumentString { get; set; } = parameter.HasDefaultValue
        ? parameter.DefaultValue is bool isOn ? TextOf(isOn) : StringObjectConverter.ConvertObject(parameter.DefaultValue)
        : StringObjectConverter.GetDefaultString(parameter.ParameterType);

    public object? argument => StringObjectConverter.ConvertString(argumentString, argumentType);

    public static string TextOf(bool isOn) => isOn ? "true" : "false";
}
