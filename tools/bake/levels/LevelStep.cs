using Glimhop.Levels;
using Glimhop.Scenes;
using nietras.SeparatedValues;
using Path = System.IO.Path;

namespace Glimhop.Bake;

/// <summary>Turns each level source into the file that the game reads, once it agrees with its row of the level table.</summary>
public sealed class LevelStep : BakeStep
{
    private const string SourceFolder = "content/levels";
    private const string Table = "content/tables/levels.csv";

    // Scene objects are made for one thread.
    private static readonly Lock OneAtATime = new();

    public override string[] Sources => [SourceFolder, Table];

    // A level file holds every stored member, so any template or component may shape it.
    public override string[] Code =>
        [.. new[] { typeof(LevelStep), typeof(LevelTemplates), typeof(LevelStorage) }.Select(type => type.Assembly.Location)];

    public override void Run(BakeContext context)
    {
        var glimsByLevel = new Dictionary<string, string>();
        using (var table = Sep.New(',').Reader().FromFile(context.PathOf(Table)))
        {
            foreach (var row in table)
                glimsByLevel[row["Name"].ToString()] = row["Glims"].ToString();
        }

        context.ForEach(context.FilesIn(SourceFolder, "*.yaml"), file =>
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!int.TryParse(glimsByLevel.GetValueOrDefault(name), out var glims))
                throw new FormatException($"{Table} has no level {name} with a glim count.");

            lock (OneAtATime)
            {
                if (!LevelDataSerializer.Serialize(LevelCompiler.Compile(File.ReadAllText(file), glims), out var bytes))
                    throw new FormatException("The level cannot be written.");
                context.Write($"{LevelStorage.Folder}/{name}{LevelStorage.Extension}", bytes);
            }
        });
    }
}
