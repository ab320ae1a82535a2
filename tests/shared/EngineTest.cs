// The engine is one per process, so tests take turns.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Glimhop.Tests;

/// <summary>Gives each test a running engine with an empty scene, and fails it for any problem it logs unawares.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest(params SceneDefinition[] furtherScenes) =>
        Host.Start(new GameDefinition("Test", "1.0", [new SceneDefinition("Empty", () => []), .. furtherScenes]));

    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Host.ExpectNoProblems();
    }

    /// <summary>Puts a new object with these parts into the scene.</summary>
    protected static SceneObject Place(params IScenePart[] parts) => Stage.Add(new SceneObject("Object", parts));

    /// <summary>Expects that a warning, error or exception with this text was logged, and forgives it.</summary>
    protected void ExpectProblem(string text) => Host.ExpectProblem(text);
}
