/*
 * Places decoration along a path, run by run, as PathSegmentSetter.GetRuns divides it. Each Sync
 * calls RecreateButton, which makes a container and passes every run to Decorate; that finds the
 * definition for the run's surface, resolves its templates and settings by name, and calls
 * CreateTemplateInstances to work out positions along the path. StartupEx has to come first: it
 * finds the path and the setter, and waits for the palette in which the names are looked up.
 */
namespace Glimhop.Levels;

/// <summary>Dresses the segments of a path with rows of objects from the scene's <see cref="PatchPalette"/>.</summary>
public sealed class PathSegmentSurfaceTemplateInstantiator : AVantrelLoadingManagerSyncIniBehaviour
{
    /// <summary>The spacing that asks for objects stretched to fit.</summary>
    public const float AutoScale = -1;

    private const float NormalAccuracy = 0.001f;

    public List<SegmentTemplateDefinition> segmentTemplateDefinitions = [];

    private Path? pt;
    private PathSegmentSetter? pss;

    public void RecreateButton()
    {
        if (pss is null || pt is null)
        {
            Log.Error(pss is null ? "no path-segment-setter found!" : "no path found!");
            return;
        }
        // A lone segment with nothing to place ends here, before a container is made and without
        // the error that Decorate logs for an unknown collection.
        if (pss.segments is [var only] && DefinitionFor(only)?.templates is not { Count: > 0 })
            return;

        var container = new SceneObject("_P");
        container.SetParent(SceneObject);
        // Set after parenting, so that it cancels the parent's scale and the objects keep the size
        // computed for them.
        container.Transform.WorldScale = Vector3.One;
        foreach (PathSegment[] run in pss.GetRuns(pt.pathClosed))
            Decorate(run, container, onlyOneSegment: pt.pathClosed && pss.segments.Count == 1);
    }

    /// <summary>Decorates one run: an object flush with either end, unless it is a whole loop, and a row between them.</summary>
    /// <param name="density">The spacing along the path, or <see cref="AutoScale"/>.</param>
    public void CreateTemplateInstances(
        IReadOnlyList<Template> templates, SceneObject parent, float density, IReadOnlyList<PathSegment> segments,
        bool firstAndLastSpecial, float scalemult, float randomScaleOffsetMax, float randomPositionOffsetMaxPercent,
        float fixedPosOffset, float normalOffset, bool onlyOneSegment)
    {
        if (templates.Count == 0 || pt is not { } path)
            return;
        // Fitting measures a single middle template and stretches all by the same factor, so just
        // one may fill the row: the only template, or the second of three. Otherwise the row falls
        // back to one object per unit.
        if (density == AutoScale && templates.Count != (firstAndLastSpecial ? 3 : 1))
        {
            Log.Warning("\"autoscale to fit\" only works with 1 or 3 (first and last special) templates in list! -> ignored!");
            density = 1;
        }
        else if (density == AutoScale && (randomScaleOffsetMax != 0 || randomPositionOffsetMaxPercent != 0))
        {
            Log.Warning("Random offsets are not supported when using \"autoscale to fit\" function. Values are ignored!");
            randomScaleOffsetMax = randomPositionOffsetMaxPercent = 0;
        }

        (bool fit, bool special) = (density == AutoScale, firstAndLastSpecial && templates.Count > 2);
        (float start, float total) = (0, segments.Sum(segment => segment.Length()));
        if (!onlyOneSegment)
        {
            (Template first, Template last) =
                special ? (templates[0], templates[^1]) : (Rng.Pick(templates), Rng.Pick(templates));
            // Centres lie half a width inside the run, which puts the outer edges on its ends. The
            // random scale added in Place is not counted.
            Place(first, segments[0].start + WidthOf(first) / 2);
            Place(last, segments[^1].end - WidthOf(last) / 2);

            // Stretched objects fill the gap between the end objects; spaced ones divide the way between their centres.
            float taken = fit ? 1 : 0.5f;
            start = segments[0].start + WidthOf(first) * taken;
            total -= (WidthOf(first) + WidthOf(last)) * taken;
        }

        float width = WidthOf(templates[special ? 1 : 0]);
        // Take a run from 0 to 10 with end objects 2 wide. Spaced at density 2, start is 1 and
        // total 8, giving 5 gaps of 1.6 and 4 objects, at 2.6 to 7.4. Fitted with a middle 2.5
        // wide, start is 2 and total 6, giving 2 objects stretched by 1.2, at 3.5 and 6.5. If the
        // count rounds to zero, the loop does not run and the spacing is never used.
        int gaps = fit ? (int)MathF.Round(total / width) : (int)(total / density) + 1;
        int count = fit || onlyOneSegment ? gaps : gaps - 1;
        float spacing = total / gaps;
        start += fit ? spacing / 2 : fixedPosOffset + (onlyOneSegment ? 0 : spacing);
        for (int i = 0; i < count; i++)
        {
            // Without special ends, the row's own first and last objects stay put. The shift is a
            // share of the spacing: at 0.5 an object moves up to a quarter of a gap either way.
            bool isShifted = special || (i > 0 && i < count - 1);
            float shift = isShifted ? Rng.Range(-0.5f, 0.5f) * randomPositionOffsetMaxPercent : 0;
            Template template = special ? templates[Rng.Range(1, templates.Count - 1)] : Rng.Pick(templates);
            Place(template, start + spacing * (i + shift), fit ? spacing / width : 1);
        }

        // The product is taken before the fallback, so a template without a sprite counts as 1
        // wide whatever the multiplier.
        float WidthOf(Template template) => SpriteWidthOf(template) * scalemult ?? 1;

        void Place(Template template, float position, float stretch = 1)
        {
            float scale = scalemult * (1 + Rng.Range(-randomScaleOffsetMax, randomScaleOffsetMax));
            Vector2 normal = path.GetNormalOfPathPosition(position, NormalAccuracy);
            // Created without a parent, so that the local values are world values, then moved
            // under the container with that pose kept.
            SceneObjectHelper.Instantiate(template, null,
                localPosition: (path.PathToWorldPosition(position) + normal * normalOffset).WithZ(),
                localRotation: Quaternion.WithUp(normal),
                localScale: template.Specimen.Transform.LocalScale * new Vector3(scale * stretch, scale, 0))
                .SetParent(parent, keepWorldPose: true);
        }
    }

    protected override IEnumerable StartupEx()
    {
        (pt, pss) = (GetComponent<Path>(), GetComponent<PathSegmentSetter>());
        yield return base.StartupEx();
        yield return WaitForServiceAlive<PatchPalette>();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        using (Initializer.Lock())
            RecreateButton();
        yield return null;
    }

    /// <summary>
    /// A template whose TemplateShadow names another is measured by that other one. Inactive
    /// sprites count too; with no sprite the result is null.
    /// </summary>
    private static float? SpriteWidthOf(Template template) =>
        (template.Specimen.GetComponent<TemplateShadow>()?.template ?? template).Specimen
        .GetComponentInChildren<SpriteRenderer>(includeInactive: true)?.Size.X;

    private SegmentTemplateDefinition? DefinitionFor(PathSegment segment) =>
        segmentTemplateDefinitions.Find(definition => definition.surfaceType == segment.type);

    private void Decorate(PathSegment[] run, SceneObject container, bool onlyOneSegment)
    {
        // A surface without a definition stays bare, with no message. A name that the palette
        // lacks is logged, and the remaining runs are still dressed.
        if (DefinitionFor(run[0]) is not { } definition)
            return;
        if (definition.templates is not { } templates)
            Log.Error($"Template-Collection: {definition.patchCollectionName} not found!");
        else if (definition.settings is not { } settings)
            Log.Error($"Segment-Settings: {definition.settingsName} not found!");
        else
        {
            // Half an object per unit gives a spacing of 2. Zero gives an infinite spacing, which
            // leaves only the end objects, or a single object on a whole loop.
            float density = settings.autoScaleToFit ? AutoScale : 1 / settings.objectsPerUnitOnSpline;
            CreateTemplateInstances(templates, container, density, run, settings.firstAndLastSpecial,
                settings.FixedScaleMultiplier, settings.RandomScaleMultiplierMaxPercent, settings.RandomPositionOffsetMaxPercent,
                settings.FixedPositionOffset, settings.pivotNormalOffset, onlyOneSegment);
        }
    }
}
