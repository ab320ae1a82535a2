using System.Diagnostics;

namespace Glimhop.Engine;

/// <summary>Runs a game with no window, on a virtual clock, with scripted pointer and keys.</summary>
public class HeadlessHost : IHost, IDisposable
{
    readonly string scratchFolder = Path.Combine(Path.GetTempPath(), $"glimhop-{Guid.NewGuid():N}");
    bool running;

    public PlatformKind Platform { get; set; } = PlatformKind.Linux;

    public IFileSystem Files { get; set; } = new DiskFileSystem();

    public ICredentialStore Credentials { get; } = new MemoryCredentialStore();

    /// <summary>Unless it is set, a new temporary folder that goes when the host is disposed.</summary>
    public string DataFolder { get => field ?? scratchFolder; set; }

    public string StreamingAssetsFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public VirtualClock Clock { get; } = new();

    public int RandomSeed { get; set; } = 1;

    public string Locale { get; set; } = "en_US";

    public float Dpi { get; set; } = 160;

    public double FrameSeconds { get; set; } = 1.0 / Time.StepsPerSecond;

    public List<LogEntry> Logged { get; } = [];

    /// <summary>The warnings, errors and exceptions among <see cref="Logged"/>.</summary>
    public IEnumerable<LogEntry> Problems => Logged.Where(entry => entry.Level != LogLevel.Message);

    public List<string> OpenedLinks { get; } = [];

    public List<string> ShownMessages { get; } = [];

    public int AttentionRequests { get; private set; }

    /// <summary>How often the game has said that it is time to tidy memory.</summary>
    public int MemoryTidyings { get; private set; }

    /// <summary>Told after each frame how long it took and how many bytes it allocated, for benchmarks.</summary>
    public Action<TimeSpan, long>? FrameMeasured { get; set; }

    TimeProvider IHost.Clock => Clock;

    /// <summary>Starts the game and runs the frame that loads its first scene.</summary>
    public void Start(GameDefinition game)
    {
        Files.CreateFolder(DataFolder);
        Log.Written += Logged.Add;
        running = true;
        App.Start(this, game);
        RunFrames();
    }

    /// <summary>Ends the game as closing the window would. It can then be started again on the same data.</summary>
    public void Stop()
    {
        if (running)
            App.Shutdown();
        running = false;
    }

    /// <summary>Ends the game with no chance to save.</summary>
    public void Kill()
    {
        App.Abandon();
        running = false;
    }

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (FrameMeasured is null)
            {
                App.RunFrame(FrameSeconds);
                continue;
            }

            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            App.RunFrame(FrameSeconds);
            FrameMeasured(Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds; false if it has not within the given game time.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= timeoutSeconds)
                return false;
            RunFrames();
        }
        return true;
    }

    /// <summary>Presses and releases the left button at a screen position, over two frames.</summary>
    public void Click(Vector2 position) => Drag(position, position, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.PostPointer(from);
        Input.PostKey(Key.MouseLeft, down: true);
        RunFrames();
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.PostPointer(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrames();
        }
        Input.PostKey(Key.MouseLeft, down: false);
        RunFrames();
    }

    /// <summary>Presses and releases a key, over two frames.</summary>
    public void Press(Key key)
    {
        Input.PostKey(key, down: true);
        Input.PostKey(key, down: false);
        RunFrames(2);
    }

    public virtual void Dispose()
    {
        Stop();
        if (Directory.Exists(scratchFolder))
            Directory.Delete(scratchFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    void IHost.OpenLink(string url) => OpenedLinks.Add(url);

    void IHost.ShowMessage(string title, string text) => ShownMessages.Add(text);

    void IHost.AskForAttention() => AttentionRequests++;

    // A test's process is no player's: its heap is the test run's, and collecting it would only slow the run.
    void IHost.TidyMemory() => MemoryTidyings++;
}
