namespace Glimhop.Economy;

/// <summary>Makes a pop-up below its object for every change of an amount. The pop-up removes itself.</summary>
public abstract class ValueChangedEffect : InitializationBehaviour
{
    public required Template effectTemplate;

    /// <summary>The last change.</summary>
    public int delta { get; private set; }

    protected void OnValueChanged(int delta)
    {
        this.delta = delta;
        SceneObjectHelper.Instantiate(effectTemplate, Transform);
    }
}
