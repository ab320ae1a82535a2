namespace Glimhop.Platform;

/// <summary>Hides a sprite that is only there to help with placing its object.</summary>
[SerializeWithLevel]
public sealed class DisableSpriteRenderer : InitializationBehaviour
{
    [SerializeFieldWithLevel(0)]
    public bool disable;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        if (disable)
            RequireComponent<SpriteRenderer>().Enabled = false;
    }
}
