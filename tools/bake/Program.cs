using Glimhop.Bake;

if (args is not [var repository, var bakeFolder])
{
    Console.Error.WriteLine("Usage: Glimhop.Bake REPOSITORY BAKE-FOLDER");
    return 2;
}

var faults = new Bakery(repository, bakeFolder).Bake(
[
    new ArtStep(),
    new FontStep(),
    new SoundStep(),
    new TableStep(),
    new LanguageStep(),
    new LevelStep(),
]);

// In this form the build and editors show them as errors of the source file.
foreach (var fault in faults)
    Console.Error.WriteLine($"{fault.File}: error BAKE: {fault.Message.ReplaceLineEndings(" ")}");
return faults.Count == 0 ? 0 : 1;
