namespace Glimhop.Platform;

/// <summary>Makes every HTTPS request insist on a trusted, current certificate that was issued for its host.</summary>
public sealed class HttpsCertificateOverride : Component, IStart
{
    public void OnStart() => WebRequest.TrustedCertificatesOnly = true;
}
