namespace Glimhop.Platform;

/// <summary>Undoes a fade that left the UI group of its object transparent, whenever that is shown again.</summary>
public sealed class ResetCanvasGroupAlphaOnActivation : InitializationBehaviour
{
    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        RequireComponent<UiGroup>().Alpha = 1;
    }
}
