namespace Glimhop.Platform;

/// <summary>Hides a sprite that is only there to help with placing its object.</summary>
public sealed class DisableSpriteRenderer : InitializationBehaviour
{
    public bool disable;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        if (disable)
            RequireComponent<SpriteRenderer>().Enabled = false;
    }
}
