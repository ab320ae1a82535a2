/*
 * Serves the trophy views with totals and pictures. Totals are counted afresh from the level
 * packages at each call, and a change of the profile is passed on so that listeners ask again.
 */
namespace Glimhop.Progression;

/// <summary>Totals the collected trophies over the whole map, and knows each kind's pictures.</summary>
public sealed partial class TrophyManager : SingletonInitializationBehaviour<TrophyManager>
{
    public List<TrophySpriteMapping> trophySprites = [];

    private TargetProfile levelProfile = null!;
    private LevelPackages levelPackages = null!;

    public int getTotalCollectedTrophiesCount(params ATrophy.TrophyClass[] trophyClass)
    {
        if (trophyClass.Length == 0)
            Log.Error("Called function without any param defined! Will return 0!");

        // Adds up every given class for every target. A class given twice is counted twice, and no
        // class gives 0.
        return levelPackages.Targets.Sum(target => trophyClass.Sum(target.GetCollectedTrophiesCount));
    }

    public Sprite? getTrophySprite(ATrophy.TrophyType trophyType, bool gatheredSprite)
    {
        // Each kind in use needs a row in trophySprites, since First throws when none matches.
        var mapping = trophySprites.First(row => row.trophyType == trophyType);
        return gatheredSprite ? mapping.gatheredSprite : mapping.ungatheredSprite;
    }

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out levelProfile), GetService(out levelPackages));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // Without this, views that follow only the manager would keep an old total.
        if (HasChanged(levelProfile))
            SetChanged();
    }
}
