namespace Glimhop.Progression;

/// <summary>The saved ids of the tutorials that the player has dismissed.</summary>
public sealed class TutorialProfile : SingletonInitializationBehaviour<TutorialProfile>
{
    private SerializedTutorials serializedTutorials = null!;

    public Dictionary<string, bool> completedTutorials => serializedTutorials.completedTutorials;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out Profile profile));
        serializedTutorials = profile.serializedProfile.serializedTutorials;
    }
}
