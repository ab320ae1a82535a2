namespace Glimhop.Plugins;

/// <summary>Opens Java classes by name. With no Java runtime at hand it knows only the locale, fed by the host.</summary>
public static class JavaBridge
{
    public const string LocaleClass = "java.util.Locale";

    private static readonly Dictionary<string, Func<IJavaObject>> classes = [];

    static JavaBridge()
    {
        RegisterStandIns();
        ClassState.OnReset(RegisterStandIns);
    }

    public static void Register(string className, Func<IJavaObject> open) => classes[className] = open;

    public static IJavaObject OpenClass(string className) =>
        classes.TryGetValue(className, out var open) ? open() : throw new JavaException($"Class not found: {className}");

    private static void RegisterStandIns()
    {
        classes.Clear();
        Register(LocaleClass, () => new LocalJavaObject
        {
            ["getDefault"] = _ => new LocalJavaObject { ["toString"] = _ => App.Host.Locale },
        });
    }
}
