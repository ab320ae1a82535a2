using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Glimhop.Bake;

/// <summary>What a running step reads and writes through. It may be used from several threads.</summary>
public sealed class BakeContext(string repository, string outputFolder, string cacheFolder, string codeHash)
{
    readonly ConcurrentBag<string> written = [];
    readonly ConcurrentBag<string> usedCacheFiles = [];

    internal IEnumerable<string> Written => written;

    /// <summary>The full path of something given from the repository's root.</summary>
    public string PathOf(string source) => Path.GetFullPath(Path.Combine(repository, source));

    /// <summary>The full paths of the matching files at any depth, in name order.</summary>
    public string[] FilesIn(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Works on the files in parallel. Whatever the work throws is reported as a fault of its file.</summary>
    public T[] ForEach<T>(IReadOnlyList<string> files, Func<string, T> work)
    {
        var results = new T[files.Count];
        var faults = new ConcurrentBag<BakeException>();
        Parallel.For(0, files.Count, i =>
        {
            try
            {
                results[i] = work(files[i]);
            }
            catch (Exception fault)
            {
                faults.Add(fault as BakeException ?? new BakeException(files[i], fault.Message));
            }
        });
        return faults.IsEmpty ? results : throw new AggregateException(faults);
    }

    public void ForEach(IReadOnlyList<string> files, Action<string> work) => ForEach(files, file =>
    {
        work(file);
        return true;
    });

    /// <summary>Writes a file below the streaming-assets folder. What a run no longer writes is deleted.</summary>
    public void Write(string file, ReadOnlySpan<byte> bytes)
    {
        written.Add(file);
        var path = Path.Combine(outputFolder, file);

        // An untouched file is not copied again by the build.
        if (File.Exists(path) && bytes.SequenceEqual(File.ReadAllBytes(path)))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Reuses what the last run made for this key, which must hold all that the result depends on.</summary>
    public byte[] Cached(string key, Func<byte[]> make)
    {
        var path = Path.Combine(cacheFolder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(codeHash + key))));
        usedCacheFiles.Add(path);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        var unfinished = $"{path}.{Environment.CurrentManagedThreadId}";
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, path, overwrite: true);
        return bytes;
    }

    internal void TrimCache()
    {
        foreach (var path in Directory.GetFiles(cacheFolder).Except(usedCacheFiles))
            File.Delete(path);
    }
}
