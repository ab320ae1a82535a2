namespace Glimhop.Tests;

/// <summary>Gives each test the real game in its menu, on a new profile, and fails it for any problem it logs unawares.</summary>
public abstract class GameTest : IDisposable
{
    /// <param name="start">False for a test that prepares the host or the data folder first.</param>
    protected GameTest(bool start = true)
    {
        try
        {
            if (start)
                Game.Start();
        }
        catch
        {
            // A test whose constructor fails is never disposed, and the next one needs the engine.
            Game.Dispose();
            throw;
        }
    }

    protected GameDriver Game { get; } = new();

    protected HeadlessHost Host => Game.Host;

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Host.ExpectNoProblems();
    }

    protected static TargetInfo Target(string name) => LevelPackages.instance.Targets.First(target => target.name == name);

    protected static LevelInfo Level(string name) => (LevelInfo)Target(name);

    /// <summary>Goes straight into a level, locked or not, for tests that are not about the way there.</summary>
    protected void JumpIntoLevel(string name)
    {
        TargetManager.instance.SetSelectedTarget(Level(name), showTargetInfo: false);
        SceneFader.instance.LoadScene(SceneNames.Loading);
        Game.WaitForScene(SceneNames.Level);
    }

    protected void JumpBackToMap()
    {
        SceneFader.instance.LoadScene(SceneNames.Loading);
        Game.WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>Waits for the notice window, reads what it says and closes it with its button, as a player would.</summary>
    protected string ReadNotice()
    {
        Game.WaitUntil(() => Notices.IsShown && Game.CanClick(Game.Find<DismissNoticeButton>().SceneObject), what: "a notice");
        var text = Stage.FindComponents<NoticeText>().Single(view => view.key is null).GetText();
        Game.Click<DismissNoticeButton>();
        Game.WaitUntil(() => !Notices.IsShown, what: "the notice to close");
        return text;
    }

    /// <summary>Expects that a warning, error or exception with this text was logged, and forgives it.</summary>
    protected void ExpectProblem(string text) => Host.ExpectProblem(text);
}
