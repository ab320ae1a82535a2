using Glimhop.Data;

namespace Glimhop.Desktop;

/// <summary>Runs a game in a window, from opening it to the exit code.</summary>
static class DesktopGame
{
    const int Success = 0;
    const int Failure = 1;

    // Nothing wakes the wait for events when a signal comes, so it is cut into short naps.
    const int NapMilliseconds = 250;

    public static int Run(GameDefinition game, string dataFolder)
    {
        // From the first moment, so that a signal also ends a box that refuses to start.
        using var signals = new QuitSignals(Failure);
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception fault) when (fault.IsFileFailure)
        {
            return RefuseInABox(game, signals, $"The data folder {dataFolder} cannot be made: {fault.Message}");
        }

        using var claim = new DataFolderClaim(dataFolder);
        if (claim.Refusal is { } refusal)
            return RefuseInABox(game, signals, refusal);

        var files = new DeadlineFileSystem(new DiskFileSystem());
        var crashLog = new CrashLog(dataFolder, game, files);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => crashLog.Append($"{crash.ExceptionObject}");
        Log.Written += Print;
        Log.Written += crashLog.AppendIfException;
        try
        {
            _ = Task.Run(StartReaders);
            var host = new DesktopHost(dataFolder, files, signals);
            App.Start(host, game);
            using var window = OpenWhileBooting(game, host);
            Play(window, signals);
            var exitCode = App.HasFailed ? Failure : Success;
            App.Shutdown();
            return exitCode;
        }
        catch (SdlException fault)
        {
            return Refuse(game, fault.Message);
        }
        catch (Exception fault)
        {
            crashLog.Append(fault.ToString());
            return RefuseInABox(game, signals, $"{fault.Message} The details are in {crashLog.Path}.");
        }
    }

    /// <summary>
    /// The boot scene builds every service that lasts as long as the game. That takes about as long as reaching the display
    /// and making the window and its renderer, and asks nothing of either, so its frame runs on a worker meanwhile. The
    /// window's first picture is the menu's.
    /// </summary>
    static GameWindow OpenWhileBooting(GameDefinition game, DesktopHost host)
    {
        var boot = Task.Run(() => App.RunFrame(1.0 / Time.TargetFrameRate));
        GameWindow window;
        try
        {
            GameWindow.StartVideo(game);
            window = new GameWindow(game);
        }
        finally
        {
            boot.GetAwaiter().GetResult();
        }
        host.Attach(window);
        return window;
    }

    static void Play(GameWindow window, QuitSignals signals)
    {
        using var sound = new DeferredSound();
        var events = new EventPump(window);
        var pacer = new FramePacer();
        Painter.PaintsEveryFrame = true;

        while (!App.IsQuitRequested && !signals.WasRaised)
        {
            sound.Output?.IsPaused = App.IsPaused;
            if (App.IsPaused)
            {
                App.Idle();
                events.Pump(NapMilliseconds);
                pacer.Restart();
                continue;
            }

            // Input is read after the wait, so that a tap is in the very next picture.
            var seconds = pacer.WaitForFrame(Time.TargetFrameRate, Time.UntilWake);
            window.MeasureScreen();
            events.Pump();
            App.RunFrame(seconds);
            GameWindow.KeepDisplayAwake(Screen.SleepTimeout == Screen.NeverSleep);
            window.Present(Painter.Frame);
            sound.OpenOnceTheFirstSceneIsUp();
            window.ShowIconOnce();
        }
    }

    /// <summary>
    /// The first pack, table and save that are read pay for starting their readers, several times the read itself. A worker
    /// pays that with tiny samples while the window opens, and the main thread finds the readers started.
    /// </summary>
    static void StartReaders()
    {
        var pack = new PackIndex([new("sample.png", 1, 1, false)], [new("sample", 1, 1, [0.5f, 0.5f], [0, 0, 0, 0], [new(0, 0, 0, 1, 1, true)])]);
        PackIndex.FromBytes(pack.ToBytes());

        using (var table = new CsvReader("name,value\nsample,1\n"u8.ToArray()))
            table.Read();

        var records = new VantrelProtoBufSerializer();
        var save = new MemoryStream();
        records.SerializeWithLengthPrefix(save, new SerializedProfileHeader());
        save.Position = 0;
        records.DeserializeWithLengthPrefix<SerializedProfileHeader>(save);
    }

    // The terminal is for problems. Every line, ordinary ones too, is in the log file in the data folder.
    static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Message)
            Console.Error.WriteLine(entry);
    }

    static int Refuse(GameDefinition game, string reason)
    {
        Console.Error.WriteLine($"{game.Title}: {reason}");
        return Failure;
    }

    /// <summary>Before anything is made: the game does not start, and says why.</summary>
    public static int RefuseToStart(GameDefinition game, string reason)
    {
        using var signals = new QuitSignals(Failure);
        return RefuseInABox(game, signals, reason);
    }

    static int RefuseInABox(GameDefinition game, QuitSignals signals, string reason)
    {
        Refuse(game, reason);
        signals.WhileHeld(() => GameWindow.ShowMessage(game.Title, reason));
        return Failure;
    }
}
