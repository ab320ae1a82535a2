/*
 * Reads the instruments first, since every score needs them, then goes through the other YAML
 * files and writes one WAV file for each score. Mistakes in a score surface as FormatException and
 * are rethrown with the file and the sound's name.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Glimhop.Bake;

/// <summary>Synthesises every score in the sound folder into a WAV file of its name.</summary>
public sealed class SoundStep : BakeStep
{
    const string Folder = "content/sound";

    public override string[] Sources => [Folder];

    public override string[] Code => ["tools/bake/sound", "src/engine/audio/WaveFile.cs", "src/engine/audio/Mixer.cs"];

    public override void Run(BakeContext context)
    {
        string instrumentsFile = context.PathOf($"{Folder}/instruments.yaml");
        var instruments = context.ForEach([instrumentsFile], SoundSource.Read<Instrument>)[0];
        var names = new ConcurrentDictionary<string, string>();
        context.ForEach([.. context.FilesIn(Folder, "*.yaml").Except([instrumentsFile])], file =>
        {
            foreach ((string name, Score score) in SoundSource.Read<Score>(file))
            {
                try
                {
                    // Names must be unique across files, as the output path is made from the name
                    // alone. TryAdd tests and claims the name in one step.
                    if (!names.TryAdd(name, file))
                        throw new FormatException($"{Path.GetFileName(names[name])} has a sound of that name too.");
                    context.Write($"{Audio.Folder}/{name}{WaveFile.Extension}", Synthesise(score));
                }
                catch (FormatException fault)
                {
                    throw new BakeException(file, $"{name}: {fault.Message}");
                }
            }
        });

        byte[] Synthesise(Score score)
        {
            // The cache key holds the score and the settings of the instruments it names, so
            // changing an instrument affects only the scores that use it. An unknown instrument is
            // null here and is reported by the synthesizer when a note needs it.
            var used = score.Tracks.Select(track => instruments.GetValueOrDefault(track.On));
            return context.Cached(JsonSerializer.Serialize(new { score, used }), () => new Synthesizer(instruments).ToWave(score));
        }
    }
}
