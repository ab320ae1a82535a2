namespace Glimhop.Progression;

/// <summary>A condition on the bound tile and one more bound thing. While either is missing, the last decision stands.</summary>
public abstract class TileVisibility<T> : Visibility where T : class
{
    private IBinding<T> binding = null!;
    private IBinding<PuzzleTileInfo> tileBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding), GetService(out tileBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is { } data && tileBinding.Data is { } tile)
            SetVisible(Holds(data, tile.tileId));
        else
            OnUnbound();
    }

    protected abstract bool Holds(T data, int tileId);

    protected virtual void OnUnbound() { }
}
