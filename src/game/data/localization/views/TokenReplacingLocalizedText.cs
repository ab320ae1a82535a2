namespace Glimhop.Data;

/// <summary>A localized text in which one token, such as "{number}", stands for a value taken from a service.</summary>
public abstract class TokenReplacingLocalizedText<T> : LocalizedText where T : class
{
    public string token = "{number}";

    protected T service = null!;

    protected abstract void GetValueString(T service, out string serviceString);

    protected override string PostProcess(string localizedText)
    {
        GetValueString(service, out var value);
        return localizedText.Replace(token, value);
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out service));
}
