namespace Glimhop.Platform;

/// <summary>Rebuilds a text as soon as it changes, so that whatever animates its letters never works on the old ones.</summary>
public sealed class VertexAttributeModifierUpdater : InitializationBehaviour
{
    UiText uiText = null!;

    protected override IEnumerable StartupEx()
    {
        uiText = RequireComponent<UiText>();
        UiText.TextChanged += OnTextChanged;
        return base.StartupEx();
    }

    protected override void OnTeardownEx()
    {
        UiText.TextChanged -= OnTextChanged;
        base.OnTeardownEx();
    }

    void OnTextChanged(UiText text)
    {
        if (text != uiText)
            return;

        // The rebuild announces a change of its own.
        UiText.TextChanged -= OnTextChanged;
        TextRenderMode mode = text.RenderMode;
        text.RenderMode = TextRenderMode.Render;
        text.RebuildMesh();
        text.RenderMode = mode;
        UiText.TextChanged += OnTextChanged;
    }
}
