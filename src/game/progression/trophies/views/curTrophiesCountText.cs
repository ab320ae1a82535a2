/*
 * Writes the manager's total into the text on the same object each time the manager announces a
 * change.
 */
namespace Glimhop.Progression;

/// <summary>Writes how many trophies the player has won in all.</summary>
public sealed class curTrophiesCountText : InitializationBehaviour
{
    /// <summary>
    /// The classes that are counted. By default special trophies are left out of the total.
    /// </summary>
    public ATrophy.TrophyClass[] classes = [ATrophy.TrophyClass.Normal];

    private readonly StringFormatter formatter = new(64);
    private TrophyManager manager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out manager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(manager))
            RequireComponent<UiText>().Text = formatter.GetValueString(manager.getTotalCollectedTrophiesCount(classes), 0, 0);
    }
}
