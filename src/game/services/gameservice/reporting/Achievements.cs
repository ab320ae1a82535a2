namespace Glimhop.Services;

/// <summary>Lets a scene unlock an achievement outright.</summary>
public sealed class Achievements : Component
{
    public void Report(string id) => VantrelAchievementsManager.Report(id, fraction: 1);
}
