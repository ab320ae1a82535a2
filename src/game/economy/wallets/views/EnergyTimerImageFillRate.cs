namespace Glimhop.Economy;

/// <summary>Fills the image of its object as the next point of energy comes near.</summary>
public sealed class EnergyTimerImageFillRate : InitializationBehaviour, IUpdate
{
    private EnergyManager eManager = null!;
    private UiImage image = null!;

    public void OnUpdate() => image.FillAmount = eManager.percentTimeTillNextEnergy;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out eManager));
        image = RequireComponent<UiImage>();
    }

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        OnUpdate();
    }
}
