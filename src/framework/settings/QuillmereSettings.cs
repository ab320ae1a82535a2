namespace Quillmere;

/// <summary>The framework's own switches. Each is stored in the preferences under its name.</summary>
public static class QuillmereSettings
{
    static SavedBool debugInjection, poolingEnabled, detailedProfiling, hideImplentationDetails;
    static SavedString debugInjectionPaths;

    static QuillmereSettings()
    {
        ForgetValues();
        ClassState.OnReset(ForgetValues);
    }

    public static bool DebugInjection { get => debugInjection.Get(false); set => debugInjection.Set(value); }

    public static string DebugInjectionPaths { get => debugInjectionPaths.Get(""); set => debugInjectionPaths.Set(value); }

    public static bool PoolingEnabled { get => poolingEnabled.Get(true); set => poolingEnabled.Set(value); }

    public static bool DetailedProfiling { get => detailedProfiling.Get(false); set => detailedProfiling.Set(value); }

    public static bool HideImplentationDetails
    {
        get => hideImplentationDetails.Get(true);
        set => hideImplentationDetails.Set(value);
    }

    static void ForgetValues()
    {
        debugInjection = new(nameof(DebugInjection));
        debugInjectionPaths = new(nameof(DebugInjectionPaths));
        poolingEnabled = new(nameof(PoolingEnabled));
        detailedProfiling = new(nameof(DetailedProfiling));
        hideImplentationDetails = new(nameof(HideImplentationDetails));
    }
}
