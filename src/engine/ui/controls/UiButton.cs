namespace Glimhop.Engine;

/// <summary>A control that is clicked when the pointer goes down and up again on it.</summary>
public sealed class UiButton : UiControl
{
    /// <summary>Listeners run in the order they were added, all of them, even if one hides the button or throws.</summary>
    public event Action? Clicked;

    private protected override void OnClicked()
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(Clicked))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }
}
