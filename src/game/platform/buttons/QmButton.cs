namespace Glimhop.Platform;

/// <summary>The base of every button: turns a click on the UI button of its object into <see cref="OnClicked"/>.</summary>
public abstract class QmButton : InitializationBehaviour
{
    protected UiButton button = null!;

    protected abstract void OnClicked();

    protected override IEnumerable StartupEx()
    {
        button = RequireComponent<UiButton>();
        button.Clicked += OnClickedCheck;
        return base.StartupEx();
    }

    protected override void OnTeardownEx()
    {
        GetComponent<UiButton>()?.Clicked -= OnClickedCheck;
        base.OnTeardownEx();
    }

    void OnClickedCheck()
    {
        if (SceneObject.ActiveSelf)
            OnClicked();
    }
}
