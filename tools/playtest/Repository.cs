using System.Diagnostics;

namespace Glimhop.Playtest;

/// <summary>The working copy that this tool was built in, where it finds the routes and the bake.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string LevelFolder => Path.Combine(Root, "content", "levels");

    /// <summary>Bakes what was edited, which spares an author the build. Answers the folder of the result.</summary>
    public static string Bake()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var tool = Path.Combine(Root, "artifacts", "bin", "Glimhop.Bake", configuration, "Glimhop.Bake.dll");
        var bakeFolder = Path.Combine(Root, "artifacts", "bake");
        using var bake = Process.Start("dotnet", [tool, Root, bakeFolder]);
        bake.WaitForExit();
        return bake.ExitCode == 0 ? Path.Combine(bakeFolder, "StreamingAssets") : throw new PlaytestException("The bake failed.");
    }

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new PlaytestException("The playtest runs only inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Glimhop.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
