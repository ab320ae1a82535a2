namespace Glimhop.Services;

/// <summary>One achievement's line in the list: how far it has come, and a mark once it is won.</summary>
public sealed class AchievementView(AchievementDefinition achievement, UiImage bar, UiText count, SceneObject wonMark)
    : AGameServiceView
{
    protected override void Refresh()
    {
        int done = service.StepsDone(achievement);
        bar.FillAmount = (float)done / achievement.StepsToUnlock;
        count.Text = $"{done} / {achievement.StepsToUnlock}";
        wonMark.SetActive(service.IsUnlocked(achievement));
    }
}
