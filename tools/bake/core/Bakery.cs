/*
 * Brings the output folder up to date, one step after another, while holding a lock file in the
 * bake folder. RunIfChanged hashes a step's code and sources and skips the step if its record has
 * the same hash and its outputs still exist. Otherwise the step runs through a new BakeContext,
 * which notes the files written and the cache entries used, and these decide what is deleted
 * afterwards. The new record is written last, so only a finished run counts as up to date.
 */
using System.Security.Cryptography;
using System.Text;

namespace Glimhop.Bake;

/// <summary>Runs the steps that are out of date. Each keeps a record: the hash of its inputs, then the files it wrote.</summary>
public sealed class Bakery(string repository, string bakeFolder)
{
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(5);

    public string OutputFolder { get; } = Path.Combine(bakeFolder, "StreamingAssets");

    /// <summary>Answers the faults found in the sources.</summary>
    public IReadOnlyList<BakeException> Bake(IEnumerable<BakeStep> steps)
    {
        Directory.CreateDirectory(OutputFolder);
        using var turn = WaitForTurn();
        var faults = new List<BakeException>();
        foreach (var step in steps)
        {
            // A faulty source ends its own step but not the later ones, so one bake reports the
            // faults of all steps. An exception of another kind ends the whole bake.
            try
            {
                RunIfChanged(step);
            }
            catch (BakeException fault)
            {
                faults.Add(fault);
            }
            catch (AggregateException several) when (several.InnerExceptions.All(fault => fault is BakeException))
            {
                faults.AddRange(several.InnerExceptions.Cast<BakeException>());
            }
        }

        return faults;
    }

    void RunIfChanged(BakeStep step)
    {
        var name = step.GetType().Name;
        var recordPath = Path.Combine(bakeFolder, $"{name}.txt");
        var record = File.Exists(recordPath) ? File.ReadAllLines(recordPath) : [];
        var outputs = record.Skip(1).ToArray();
        // Kept apart from the hash of the sources because it also goes into each cache key:
        // changed code makes old entries unreachable, while a changed source leaves the others
        // usable.
        var codeHash = HashOf([.. step.Code, "Directory.Packages.props"]);
        var hash = codeHash + HashOf(step.Sources);
        if (record.FirstOrDefault() == hash && outputs.All(file => File.Exists(Path.Combine(OutputFolder, file))))
            return;

        var cacheFolder = Directory.CreateDirectory(Path.Combine(bakeFolder, "cache", name)).FullName;
        var context = new BakeContext(repository, OutputFolder, cacheFolder, codeHash);

        // A run that fails halfway must not look up to date once its source is put back.
        File.WriteAllLines(recordPath, ["unfinished", .. outputs]);
        step.Run(context);
        // Reached only if the step did not throw, so a failed run deletes neither old outputs nor
        // cache entries.
        foreach (var stale in outputs.Except(context.Written).Select(file => Path.Combine(OutputFolder, file)).Where(File.Exists))
            File.Delete(stale);
        context.TrimCache();
        // The hash was taken before the run, so a source edited meanwhile no longer matches it and
        // the next bake runs the step again.
        File.WriteAllLines(recordPath, [hash, .. context.Written]);
    }

    /// <summary>
    /// Files are sorted because a directory lists them in no promised order, and their paths are
    /// hashed too, so a rename counts as a change. A rooted source, such as the font package,
    /// replaces the repository in Path.Combine, and a path that does not exist is skipped.
    /// </summary>
    string HashOf(IEnumerable<string> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var files = sources.Select(source => Path.Combine(repository, source))
            .SelectMany(path => Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path])
            .Where(File.Exists)
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>A debug and a release build share the bake folder and may run at once.</summary>
    FileStream WaitForTurn()
    {
        var pause = TimeSpan.FromMilliseconds(100);
        for (var waited = TimeSpan.Zero; ; waited += pause)
        {
            try
            {
                // Fails with an IOException while another process has the file open. Once the
                // pauses add up to LockPatience, the filter below stops matching and the exception
                // reaches the caller.
                return File.Open(Path.Combine(bakeFolder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited < LockPatience)
            {
                Thread.Sleep(pause);
            }
        }
    }
}
