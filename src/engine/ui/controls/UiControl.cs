namespace Glimhop.Engine;

/// <summary>A widget that answers the pointer. It needs a hit target at or below its object.</summary>
public abstract class UiControl : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, with no group above that says otherwise.</summary>
    public bool TakesInput
    {
        get
        {
            for (SceneObject? node = SceneObject; node is not null; node = node.Parent)
            {
                if (UiTree.Running<UiGroup>(node) is { Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    public bool IsHovered => UiEventSystem.Current?.Hovered == this && TakesInput;

    /// <summary>Held down, with the pointer still over it.</summary>
    public bool IsPressed => UiEventSystem.Current?.Pressed == this && IsHovered;

    /// <summary>Does what a tap on the control does; nothing unless it takes input.</summary>
    public void Click()
    {
        if (TakesInput)
            OnClicked();
    }

    private protected virtual void OnClicked() { }
}
