namespace Glimhop.Services;

/// <summary>The base of the views that follow what the local game service holds.</summary>
public abstract class AGameServiceView : InitializationBehaviour
{
    protected LocalGameService service = null!;

    protected abstract void Refresh();

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out service));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        service.Changed += Refresh;
        Refresh();
    }

    protected override void OnDeactivateEx()
    {
        service.Changed -= Refresh;
        base.OnDeactivateEx();
    }
}
