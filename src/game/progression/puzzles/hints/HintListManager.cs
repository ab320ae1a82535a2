/*
 * Rebuilds the list of hint views whenever a service changes while a puzzle is bound. Each view
 * gets a tile id, from which its own binding looks up the tile.
 */
namespace Glimhop.Progression;

/// <summary>Keeps one hint view for each tile of the bound puzzle. The conditions inside a view decide what it shows.</summary>
public sealed class HintListManager : InitializationBehaviour
{
    public required Template hintTemplate;

    private readonly List<SceneObject> createdHints = [];
    private IBinding<Puzzle> puzzleBinding = null!;

    public void RecreateHints()
    {
        // A view may already have been destroyed elsewhere, so only those still alive are
        // destroyed here.
        foreach (var hint in createdHints.Where(hint => hint.IsAlive))
            SceneObjectHelper.Destroy(hint);
        createdHints.Clear();

        // Without a puzzle the length is null, the comparison is false and the list stays empty.
        for (var id = 0; id < puzzleBinding.Data?.tiles.Length; id++)
        {
            using (Initializer.Lock())
            {
                var hint = SceneObjectHelper.Instantiate(hintTemplate, Transform);
                // The binding reads its id when its services change, so the id is set while the
                // lock is still held.
                hint.RequireComponent<PuzzleTileInfoBindingByTileIdOfSelected>().id = id;
                createdHints.Add(hint);
            }
        }
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (puzzleBinding.IsBound)
            RecreateHints();
    }
}
