/*
 * Lays out the map in two steps once its services are there. Sync first computes a world position
 * for each target whose path is known, and selects a target if none is selected yet. It then
 * instantiates a node for each position that has none, using the template for the target's type,
 * and binds the target to it. Positions and nodes are kept in two dictionaries by target, which
 * the public lookups read.
 */
using System.Globalization;

namespace Glimhop.Progression;

/// <summary>The loading step that numbers the targets, spreads them along the map's paths and gives each a node.</summary>
public sealed class LevelButtonsCreator : AVantrelLoadingManagerSyncIniBehaviour
{
    private const float NodeDepth = -10;

    public List<LevelNodeTemplate> targetNodeTemplates = [];
    public required SceneObject parent;
    public List<PathNodeCount> paths = [];

    /// <summary>
    /// Keeps the order of insertion, which the search for the furthest target relies on.
    /// </summary>
    private readonly OrderedDictionary<TargetInfo, Vector2> nodePositions = [];
    private readonly Dictionary<TargetInfo, SceneObject> nodeObjects = [];
    private LevelPackages levelPackages = null!;
    private TargetManager targetManager = null!;

    /// <summary>The node's anchored position on the map; zero for a target without a node.</summary>
    public Vector3 getCanvasPositionOfTargetNode(TargetInfo target) =>
        nodeObjects.TryGetValue(target, out var node) ? node.RectTransform.AnchoredPosition.WithZ() : Vector3.Zero;

    /// <summary>
    /// Throws for a target that has not been laid out, such as one whose path was not found.
    /// </summary>
    public Vector2 getWorldPositionOfLevel(TargetInfo target) => nodePositions[target];

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return WaitAll(GetService(out levelPackages), GetService(out targetManager));
        yield return Wait.EndOfFrame;
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        yield return Wait.EndOfFrame;
        CalculateWorldPositionOfLevelButtons();
        CreateNewLevelButtonObjects();
    }

    private void CalculateWorldPositionOfLevelButtons()
    {
        List<(TargetInfo Target, PathNodeCount Row)> placed = [];
        foreach (var target in levelPackages.Targets)
        {
            if (paths.Find(candidate => candidate.path.SceneObject.Name == target.pathName) is not { } row)
            {
                Log.Error($"Path not found: {target.pathName}", this);
                continue;
            }

            // Numbers start at 1 and follow the order of the targets; a skipped target leaves no
            // gap.
            placed.Add((target, row));
            target.assignedIdAtMap = placed.Count;
            row.NodeCount++;
            row.curCnt = 0;
        }

        // Needs a second pass because Spacing depends on the final node count. Four nodes on a
        // path of length 300 stand at 0, 100, 200 and 300; a bias of 0.5 moves the second to 150.
        foreach (var (target, row) in placed)
            nodePositions[target] = row.path.PathToWorldPosition(row.Spacing * (row.curCnt++ + target.pathPositionBias));

        if (targetManager.SelectedTarget is null)
        {
            // Takes the last unlocked target that is no barrier, or null if there is none.
            var furthest = nodePositions.Keys.LastOrDefault(target => target is not BarrierInfo && target.IsTargetUnlocked());
            targetManager.SetSelectedTarget(furthest, showTargetInfo: false);
        }
    }

    private void CreateNewLevelButtonObjects()
    {
        // The filter skips targets that already have a node, so none is created twice.
        foreach (var (target, position) in nodePositions.Where(entry => !nodeObjects.ContainsKey(entry.Key)))
        {
            if (targetNodeTemplates.Find(row => row.targetType == target.GetTargetType()) is not { } kind)
            {
                Log.Error($"No template found for level node type {target.GetTargetType()}", this);
                continue;
            }

            // The node's components must not start before its bindings hold the target.
            using (Initializer.Lock())
            {
                var node = SceneObjectHelper.Instantiate(kind.template, parent.Transform, name: target.name);
                node.Transform.Position = position.WithZ();
                // Must follow the world position, which would otherwise overwrite the depth.
                node.Transform.LocalPosition = node.Transform.LocalPosition with { Z = NodeDepth };
                Bind(node, target);
                nodeObjects[target] = node;
            }
        }
    }

    private static void Bind(SceneObject node, TargetInfo target)
    {
        // Barriers and levels get their label text before any binding is set, so views find it
        // ready. A story keeps the text it has.
        switch (target)
        {
            case BarrierInfo barrier:
                target.targetInfo = barrier.trophyCost.ToString(CultureInfo.InvariantCulture);
                node.RequireComponent<BarrierRootBinding>().SetImmediate(barrier);
                break;
            case StoryInfo story:
                node.RequireComponent<StoryRootBinding>().SetImmediate(story);
                break;
            case LevelInfo level:
                target.targetInfo = level.index.ToString(CultureInfo.InvariantCulture);
                node.RequireComponent<LevelRootBinding>().SetImmediate(level);
                break;
        }

        // Set for each kind of target, so a template needs this binding besides its specific one.
        node.RequireComponent<TargetRootBinding>().SetImmediate(target);
    }
}
