namespace QmInput;

/// <summary>A scene's choice of keyboard and mouse provider.</summary>
public sealed class KeyboardAndMouseInputHandling : Component
{
    public KeyboardAndMouseInputStateProviderType UsedInputStateProvider;

    public enum KeyboardAndMouseInputStateProviderType { Engine }
}
