using System.Reflection;

namespace Quillmere;

/// <summary>A value that the console shows.</summary>
public abstract class DisplayableMember(MemberInfo member, Type type, CheatGuiDisplayableAttribute attribute)
{
    readonly FailureLatch latch = new();

    public string name => member.Name;
    public Type type { get; } = type;
    public CheatGuiDisplayableAttribute attribute { get; } = attribute;
    public bool hasReturnType => type != typeof(void);
    public string returnValueOfLastCall { get; private set; } = "";

    /// <summary>Reads the value anew. One that cannot be read shows the kind of its failure.</summary>
    public string ReadText(Component component) => returnValueOfLastCall =
        latch.Run(() => StringObjectConverter.ConvertObject(Read(component)), failure => failure.GetType().Name);

    protected abstract object? Read(Component component);
}
