using System.Runtime.ExceptionServices;

namespace Glimhop.Engine;

/// <summary>
/// A file system whose changes give up after a deadline. A disk that stops answering, such as a network folder that is
/// gone, must not hold the game: the player could neither close it nor end it. What gives up is told as a failed write,
/// and while the stuck change has not ended, every other change fails at once. It lasts as long as the process: a stuck
/// change may end at any time.
/// </summary>
public sealed class DeadlineFileSystem(IFileSystem disk) : IFileSystem
{
    /// <summary>A save takes a few milliseconds; a quit that saves twice must still end within three seconds.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly AutoResetEvent started = new(false);
    private readonly ManualResetEventSlim finished = new(true);
    private Thread? worker;
    private Action? work;
    private ExceptionDispatchInfo? failure;
    private string stuckOn = "";

    public TimeSpan Deadline { get; init; } = Patience;

    public PathKind KindOf(string path) => disk.KindOf(path);

    public string? LinkTarget(string path) => disk.LinkTarget(path);

    public bool Exists(string path) => disk.Exists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public byte[] Read(string path, int maximumBytes = int.MaxValue) => disk.Read(path, maximumBytes);

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk)
    {
        byte[] copy = bytes.ToArray();
        Run(path, () => disk.WriteNew(path, copy, toDisk));
    }

    public bool Append(string path, ReadOnlySpan<byte> bytes, long maximumBytes)
    {
        byte[] copy = bytes.ToArray();
        bool appended = false;
        Run(path, () => appended = disk.Append(path, copy, maximumBytes));
        return appended;
    }

    public void Move(string from, string to) => Run(to, () => disk.Move(from, to));

    public void Delete(string path) => Run(path, () => disk.Delete(path));

    public void CreateFolder(string path) => Run(path, () => disk.CreateFolder(path));

    public void DeleteFolder(string path) => Run(path, () => disk.DeleteFolder(path));

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    private void Run(string path, Action change)
    {
        lock (gate)
        {
            if (!finished.IsSet)
                throw new IOException($"{path} was not changed: the disk has not yet answered a change of {stuckOn}.");

            (work, failure, stuckOn) = (change, null, path);
            finished.Reset();
            worker ??= StartWorker();
            started.Set();
            if (!finished.Wait(Deadline))
                throw new IOException($"The disk did not answer within {Deadline.TotalSeconds:0.#} s when {path} was changed.");
            failure?.Throw();
        }
    }

    private Thread StartWorker()
    {
        // In the background, so that a change stuck for good does not keep the process from ending.
        var thread = new Thread(WorkForEver) { IsBackground = true, Name = "Disk changes" };
        thread.Start();
        return thread;
    }

    private void WorkForEver()
    {
        while (true)
        {
            started.WaitOne();
            try
            {
                work!();
            }
            catch (Exception fault)
            {
                failure = ExceptionDispatchInfo.Capture(fault);
            }
            finally
            {
                work = null;
                finished.Set();
            }
        }
    }
}
