namespace Glimhop.Data;

/// <summary>Shows its children while there is a notice. In a level it waits until the ball is not in play.</summary>
public sealed class NoticeVisibility : Visibility, IUpdate
{
    public bool waitsWhilePlaying;

    public void OnUpdate()
    {
        var shows = Notices.Current is not null && !(waitsWhilePlaying && IsPlaying);
        SetVisible(shows);
        Notices.IsShown = shows;
    }

    protected override void OnDeactivateEx()
    {
        base.OnDeactivateEx();
        Notices.IsShown = false;
    }

    private static bool IsPlaying =>
        LevelStateManager.DoesSingletonInstanceExist && LevelStateManager.instance.State == LevelState.Playing;
}
