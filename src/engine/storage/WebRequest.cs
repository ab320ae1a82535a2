using System.Net.Security;
using System.Text;

namespace Glimhop.Engine;

/// <summary>A download that starts at once and that a routine yields to wait for. It also reads "file://" addresses.</summary>
public sealed class WebRequest : EngineWait
{
    readonly Task<(byte[] Bytes, string? Error)> download;

    static WebRequest() => ClassState.OnReset(() => TrustedCertificatesOnly = false);

    public WebRequest(string url)
    {
        Url = url;
        download = Download(url);
    }

    /// <summary>
    /// Whether later requests accept only a trusted, current certificate issued for their host; otherwise the system
    /// decides. A flag rather than a callback, so that the TLS library is loaded only by the first download.
    /// </summary>
    public static bool TrustedCertificatesOnly { get; set; }

    public string Url { get; }

    public override bool IsDone => download.IsCompleted;

    /// <summary>Why the finished request failed; null if it did not.</summary>
    public string? Error => download.Result.Error;

    public byte[] Bytes => download.Result.Bytes;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static bool IsUrl(string path) => path.Contains("://");

    static async Task<(byte[], string?)> Download(string url)
    {
        try
        {
            var address = new Uri(url);
            if (address.IsFile)
                return (App.Host.Files.Read(address.LocalPath), null);

            var handler = new SocketsHttpHandler();
            if (TrustedCertificatesOnly)
                handler.SslOptions.RemoteCertificateValidationCallback = static (_, _, _, errors) => errors == SslPolicyErrors.None;
            using var client = new HttpClient(handler);
            return (await client.GetByteArrayAsync(address).ConfigureAwait(false), null);
        }
        catch (Exception exception)
        {
            return ([], exception.Message);
        }
    }
}
