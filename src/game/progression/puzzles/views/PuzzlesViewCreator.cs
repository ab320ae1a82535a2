/*
 * Fills the parent with one view per puzzle during loading, and can replace them all later. Each
 * view is named after its puzzle's id and gets the puzzle through its PuzzleRootBinding.
 */
namespace Glimhop.Progression;

/// <summary>The loading step that makes one view for each puzzle. The views then follow their puzzles by themselves.</summary>
public sealed class PuzzlesViewCreator : AVantrelLoadingManagerSyncIniBehaviour
{
    private const float ViewDepth = -10;

    public required Template puzzleViewTemplate;
    public required SceneObject parent;

    private PuzzleManager manager = null!;

    public void RecreatePuzzlesView()
    {
        // The children are copied first, so that destroying them cannot disturb the loop.
        foreach (var view in parent.Children.ToArray())
            SceneObjectHelper.Destroy(view);
        BuildPuzzleView();
    }

    /// <summary>
    /// Only adds views. Where some already exist, RecreatePuzzlesView has to clear them first, or
    /// each puzzle is shown twice.
    /// </summary>
    public void BuildPuzzleView()
    {
        foreach (var puzzle in manager.puzzles)
        {
            using (Initializer.Lock())
            {
                var view = SceneObjectHelper.Instantiate(
                    puzzleViewTemplate, parent.Transform, new Vector3(0, 0, ViewDepth), name: puzzle.puzzleId);
                view.RequireComponent<PuzzleRootBinding>().SetImmediate(puzzle);
            }
        }
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out manager));

    protected override IEnumerable Sync(SyncMode mode)
    {
        // Building waits for the service that makes the initial unlocks.
        yield return WaitForServiceSync<InitialPuzzleUnlocker>();
        BuildPuzzleView();
        yield return null;
    }
}
