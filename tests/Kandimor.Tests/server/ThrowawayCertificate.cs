using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kandimor.Tests;

/// <summary>
/// A self-signed certificate for loopback, made for one test and trusted by nobody who is not told to, with its PEM files in a
/// folder of its own.
/// </summary>
internal sealed class ThrowawayCertificate : IDisposable
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    public ThrowawayCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Kandimor test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], critical: false));
        var now = DateTimeOffset.UtcNow;
        Certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        File.WriteAllText(PemFile, Certificate.ExportCertificatePem());
        File.WriteAllText(KeyFile, Certificate.GetECDsaPrivateKey()!.ExportPkcs8PrivateKeyPem());
    }

    public X509Certificate2 Certificate { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kandimor-certificate-").FullName;

    public string PemFile => Path.Combine(Folder, "certificate.pem");

    public string KeyFile => Path.Combine(Folder, "key.pem");

    /// <summary>The operator's settings that serve HTTPS with it.</summary>
    public string Settings => System.Text.Json.JsonSerializer.Serialize(new { https = new { certificate = PemFile, key = KeyFile } });

    public void Dispose()
    {
        Certificate.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
