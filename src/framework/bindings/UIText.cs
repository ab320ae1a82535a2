namespace Quillmere;

/// <summary>A text view that computes its text from one service, again each time that changes.</summary>
public abstract class UIText<T> : InitializationBehaviour where T : class
{
    public string? serviceName;

    protected UiText uiText = null!;

    [Injected] protected T service = null!;

    /// <summary>Null leaves the text as it is.</summary>
    protected abstract string? GetText(T service);

    protected override IEnumerable StartupEx()
    {
        uiText = RequireComponent<UiText>();
        return WaitAll(base.StartupEx(), GetService(out service, serviceName));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (GetText(service) is not { } text)
            return;

        // The text may be the same buffer as last time, rewritten in place.
        uiText.Text = "";
        uiText.Text = StringHelper.Unescape(text);
    }
}
