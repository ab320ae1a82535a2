/*
 * Tests the upload of the previous and the current log against a real TCP listener on the loopback
 * address, and also how the window opens and how log capture survives a failed write. The
 * constructor prepares an old log, a stored password and a window that points at the listener.
 * Tests that need an answer call Serve before sending, because it accepts and reads on another
 * thread while the upload runs. The text in _response then tells a refusal, a silent server and a
 * failed connection apart.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Glimhop.Tests.GuiSteps;

namespace Glimhop.Tests;

public sealed class LogUploadTests : EngineTest
{
    /// <summary>
    /// Ends each log in the upload. Serve counts it to know when both logs are in, so it must match
    /// what the window sends byte for byte.
    /// </summary>
    const string EndOfLog = "nacj<ekrrbitkkcac<ig<sbluknb<p<fomWLM<rcrezl<fjkny<bjknlsd<jbknv jnx cbj,knasdfjkn\n";

    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly SendLogWindow window;

    public LogUploadTests()
    {
        // Must come before the window is built: the listener asks for port 0, and LocalEndpoint
        // holds the port the system picked only after the start.
        server.Start();
        Directory.CreateDirectory($"{Host.DataFolder}/temp");
        // Lies under the current log's name, as an earlier run would leave it, and is later
        // uploaded as the old log. It has a byte order mark, an umlaut and CRLF line ends; the
        // upload is expected to carry plain line feeds and no second mark in front of this text.
        File.WriteAllText($"{Host.DataFolder}/temp/Current_Output_Log.txt", "früher\r\n\r\nlast\n", Encoding.UTF8);
        Preferences.SetString(SendLogWindow.PasswordKey, "sés");
        // Starts disabled, so each test decides when the window opens. The timeout bounds the wait
        // for a server that never answers.
        window = new SendLogWindow
        {
            Enabled = false,
            ApplicationName = "Game",
            _serverIp = "127.0.0.1",
            _port = $"{((IPEndPoint)server.LocalEndpoint).Port}",
            connectionClient = new() { Timeout = TimeSpan.FromSeconds(2), LookUpHost = _ => throw new SocketException() },
        };
        Place(window, new SendLogOpener());
    }

    [Fact]
    public async Task TheServerGetsBothLogsToTheByteAndThePasswordIsInNoFile()
    {
        Log.Message("today");
        var received = Serve("Received\n");
        window.Enabled = true;
        // The three stars are the masked stored password "sés". Typing "ame" into that field
        // appends to it, which gives "sésame" and the six stars in the expected header.
        Host.ClickGui("***");
        Host.Type("ame");
        Host.ClickGui("Send Now");

        var start = $"sésame\nGame\nUsed PW: ******\r\nApp Name: Game\r\nDevice Type: Unknown\r\n"
            + $"Device Model: {DeviceDescription.Model}\r\nDevice Name: {Environment.MachineName}\r\n"
            + $"OS Version: {DeviceDescription.SystemName}\r\n\r\nIP Addresse: \r\nSprache: {DeviceDescription.Language}\n";
        // The line about the connection is logged during the upload itself and still has to be
        // part of the new log that is sent.
        var expected = $"\uFEFF{start}Old Log\nfrüher\n\nlast\n{EndOfLog}"
            + $"{start}New Log\ntoday\nbesteht eine verbindung: True\n{EndOfLog}";
        Assert.Equal(Encoding.UTF8.GetBytes(expected), await received);

        Host.ClickGui("Send Now");
        Assert.True(Shows("Success!"));
        // No waiting connection means that the second click on Send Now did not start another
        // upload.
        Assert.False(server.Pending());
        Host.ClickGui("Close");
        Assert.Equal("Response", window._response);

        // The password has moved from the preferences to the credential store. The file search
        // below looks for "sés", which finds the old password as well as the new one.
        Assert.Equal("sésame", Host.Credentials.Read(SendLogWindow.PasswordKey));
        Assert.False(Preferences.Has(SendLogWindow.PasswordKey));
        Assert.All(Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("sés", File.ReadAllText(file)));
    }

    [Theory]
    [InlineData("Disk full\n", "Failed:\nDisk full")]
    [InlineData("", "Failed:\n")]
    public async Task AnyOtherAnswerIsShownAsAFailure(string answer, string shown)
    {
        var received = Serve(answer);
        window.SendLog();
        await received;
        Assert.Equal(shown, window._response);
    }

    [Fact]
    public void ASilentServerIsTakenForAWrongPassword()
    {
        // The listener runs but nobody accepts. The system still completes the connection, so
        // sending works and only the answer stays out until the timeout.
        window.SendLog();
        Assert.Equal("Failed:\nInvalid Password", window._response);
    }

    /// <summary>
    /// Hosts and ports that give no connection. A null port keeps the listener's own, which is
    /// closed by then; "eighty" is no number and 70000 lies above the highest port, 65535.
    /// </summary>
    public static TheoryData<string, string?> Unreachable => new()
    {
        { "127.0.0.1", null },
        { "127.0.0.1", "eighty" },
        { "127.0.0.1", "70000" },

        // A name too long to look up fails as an unknown one does, without asking a name server.
        { new string('n', 256), null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void WithoutAConnectionThePasswordIsNotBlamed(string host, string? port)
    {
        server.Stop();
        (window._serverIp, window._port) = (host, port ?? window._port);
        window.SendLog();
        Assert.Equal("Failed:\nServer Connection Failure", window._response);
    }

    /// <summary>
    /// The cases bracket both limits: the button must be held for about three seconds, and the
    /// pointer may drift by 200 but not by 201.
    /// </summary>
    [Theory]
    [InlineData(2.9, 0, false)]
    [InlineData(3.1, 200, true)]
    [InlineData(3.1, 201, false)]
    public void HoldingTheRightButtonStillOpensTheWindow(double seconds, float drift, bool opens)
    {
        Input.PostKey(Key.MouseRight, down: true);
        Host.RunFrames();
        Input.PostPointer(new Vector2(0, drift));
        Host.RunSeconds(seconds);
        Assert.Equal(opens, window.Enabled);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTheCaptureGoesOn()
    {
        // With the folder gone both writes fail, yet only the first failure may be reported.
        Directory.Delete($"{Host.DataFolder}/temp", recursive: true);
        Log.Message("lost");
        Log.Message("lost too");
        Assert.Single(Host.Problems);
        ExpectProblem("DirectoryNotFoundException");

        Directory.CreateDirectory($"{Host.DataFolder}/temp");
        Log.Error("kept");
        ExpectProblem("kept");
        // The new file starts with its own byte order mark and holds just the entry logged after
        // the folder came back; the two lost messages are not written later.
        Assert.Equal([.. Encoding.UTF8.Preamble, .. "Error: kept\r\nStacktrace:\r\n\n"u8],
            File.ReadAllBytes(new SendLogSaver().GetTempLog()));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>Takes one upload, answers it and hangs up.</summary>
    Task<byte[]> Serve(string answer) => Task.Run(() =>
    {
        using var client = server.AcceptTcpClient();
        var stream = client.GetStream();
        var (upload, buffer) = (new List<byte>(), new byte[4096]);
        // Reads until the end mark has arrived twice, once per log, or the client closes and the
        // read returns 0. Counting over all bytes so far also finds a mark that was split between
        // two reads.
        while (upload.ToArray().AsSpan().Count(Encoding.UTF8.GetBytes(EndOfLog)) < 2 && stream.Read(buffer) is > 0 and var count)
            upload.AddRange(buffer[..count]);
        stream.Write(Encoding.UTF8.GetBytes(answer));
        return upload.ToArray();
    });
}
