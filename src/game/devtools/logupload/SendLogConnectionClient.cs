using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glimhop.DevTools;

/// <summary>Sends both log files to the log server over one connection, and waits for its answer of one line.</summary>
public sealed class SendLogConnectionClient
{
    public const string MarkFileEnd = "nacj<ekrrbitkkcac<ig<sbluknb<p<fomWLM<rcrezl<fjkny<bjknlsd<jbknv jnx cbj,knasdfjkn";

    const string NoConnection = "Server Connection Failure";

    // The server answers a wrong password by hanging up or by keeping silent.
    const string BrokenExchange = "Invalid Password";

    readonly SendLogSaver usls = new();
    string serverPW = "";
    string appName = "";
    string? response;

    /// <summary>How long the connection, each write and the answer may take.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Null asks the system's resolver, which is loaded only when a log is sent.</summary>
    public Func<string, IPAddress[]>? LookUpHost { get; init; }

    public string? GetResponse() => response;

    public void SendLogString(string host, string port, string password, string applicationName)
    {
        (serverPW, appName, response) = (password, applicationName, NoConnection);
        using var client = new TcpClient();
        try
        {
            // An empty name would stand for this machine.
            ArgumentException.ThrowIfNullOrWhiteSpace(host);
            if (!client.ConnectAsync(host, int.Parse(port, CultureInfo.InvariantCulture)).Wait(Timeout))
                return;

            response = BrokenExchange;
            response = Exchange(client);
        }
        catch (Exception failure) when (failure.IsFileFailure
            || failure is AggregateException or SocketException or ArgumentException or FormatException or OverflowException
                or InvalidOperationException)
        {
            Log.Message(failure.ToString());
        }
    }

    public string GetHeaderInfos() => string.Join("\r\n",
        $"Used PW: {new string('*', serverPW.Length)}",
        $"App Name: {appName}",
        "Device Type: Unknown",
        $"Device Model: {DeviceDescription.Model}",
        $"Device Name: {Environment.MachineName}",
        $"OS Version: {DeviceDescription.SystemName}",
        "",
        $"IP Addresse: {OwnAddress()}",
        $"Sprache: {DeviceDescription.Language}");

    string? Exchange(TcpClient client)
    {
        client.ReceiveTimeout = client.SendTimeout = (int)Timeout.TotalMilliseconds;
        Log.Message($"besteht eine verbindung: {client.Connected}");

        var stream = client.GetStream();
        var writer = new StreamWriter(stream, Encoding.UTF8) { NewLine = "\n", AutoFlush = true };
        WriteLog(writer, "Old Log", usls.GetOutputLog());
        WriteLog(writer, "New Log", usls.GetTempLog());

        Log.Message($"{stream.DataAvailable}");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadLine();
    }

    void WriteLog(StreamWriter writer, string title, string fileName)
    {
        List<string> lines = [serverPW, appName, GetHeaderInfos(), title, .. SendLogSaver.ReadLines(fileName), MarkFileEnd];
        lines.ForEach(writer.WriteLine);
    }

    /// <summary>Many machines cannot look up their own name. That is no reason to send no logs.</summary>
    IPAddress? OwnAddress()
    {
        try
        {
            return (LookUpHost ?? Dns.GetHostAddresses)(Dns.GetHostName()).FirstOrDefault();
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
