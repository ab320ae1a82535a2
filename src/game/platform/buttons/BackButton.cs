namespace Glimhop.Platform;

/// <summary>Lets the back key press the button on its object, unless something else covers that.</summary>
public sealed class BackButton : QmButton, IUpdate
{
    public void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            OnAndroidBackButtonPressed();
    }

    public void OnAndroidBackButtonPressed()
    {
        UiGraphic? topmost = UiEventSystem.TopmostAt(UiCanvas.ScreenPointOf(this));
        if (topmost?.SceneObject.GetComponentInParents<BackButton>() == this)
            button.Click();
    }

    // What the button does is up to the other listeners that the scene gives it.
    protected override void OnClicked() { }
}
