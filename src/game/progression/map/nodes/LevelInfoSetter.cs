using System.Globalization;

namespace Glimhop.Progression;

/// <summary>Writes one fact about the bound target into the text on its object.</summary>
public sealed class LevelInfoSetter : InitializationBehaviour
{
    public enum TargetInfoToSet
    {
        ID,
        TARGETINFO,
        NAME,
        TITLE,
    }

    public TargetInfoToSet toSet = TargetInfoToSet.TITLE;

    private IBinding<TargetInfo> binding = null!;
    private Localizer localizer = null!;
    private string levelNameTemplate = "";

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding), GetService(out localizer));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(localizer))
            levelNameTemplate = localizer.Text("LC_LevelName");
        if (HasChanged(binding) && binding.Data is { } target && TextOf(target) is { } text)
            RequireComponent<UiText>().Text = text;
    }

    // A title needs a level's number. Any other target leaves the text as it stands, rather than blanking it.
    private string? TextOf(TargetInfo target) => (toSet, target) switch
    {
        (TargetInfoToSet.ID, _) => target.assignedIdAtMap.ToString(CultureInfo.InvariantCulture),
        (TargetInfoToSet.TARGETINFO, _) => target.targetInfo,
        (TargetInfoToSet.NAME, _) => target.name,
        (_, LevelInfo level) => levelNameTemplate.Replace("{number}", level.index.ToString(CultureInfo.InvariantCulture)),
        _ => null,
    };
}
