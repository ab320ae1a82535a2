namespace Glimhop.Tests;

/// <summary>An empty repository to put sources in and bake; the engine reads what comes out.</summary>
public abstract class BakeTest : EngineTest
{
    readonly Bakery bakery;

    protected BakeTest()
    {
        bakery = new Bakery(Host.DataFolder, PathOf("baked"));
        Host.StreamingAssetsFolder = bakery.OutputFolder;
    }

    protected string PathOf(string source) => Path.Combine(Host.DataFolder, source);

    protected void Put(string source, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(source))!);
        File.WriteAllText(PathOf(source), text);
    }

    protected IReadOnlyList<BakeException> Bake(BakeStep step) => bakery.Bake([step]);
}
