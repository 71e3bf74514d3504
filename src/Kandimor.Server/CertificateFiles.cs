using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Kandimor.Server;

/// <summary>
/// The operator's certificate, which a connection takes as it opens. When its files change it is read again, so that a
/// renewed certificate needs no restart and no connection is dropped; one that cannot be read leaves the old one in use.
/// </summary>
internal sealed class CertificateFiles(HttpsSettings settings, string folder, ServerOptions options, X509Certificate2 first)
{
    /// <summary>How often the files are looked at, at most: a flood of connections makes no flood of reads.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private X509Certificate2 _current = first;
    private string _stamp = StampOf(settings, folder);
    private DateTimeOffset _glancedAt = options.Time.GetUtcNow();

    /// <summary>
    /// The suites that TLS may agree on, where the system lets the server choose (on Linux): all encrypt and authenticate in
    /// one step, and TLS 1.2 offers none of its older suites that use CBC.
    /// </summary>
    public static IReadOnlyList<TlsCipherSuite> Suites { get; } =
    [
        TlsCipherSuite.TLS_AES_128_GCM_SHA256,
        TlsCipherSuite.TLS_AES_256_GCM_SHA384,
        TlsCipherSuite.TLS_CHACHA20_POLY1305_SHA256,
        TlsCipherSuite.TLS_ECDHE_ECDSA_WITH_AES_128_GCM_SHA256,
        TlsCipherSuite.TLS_ECDHE_ECDSA_WITH_AES_256_GCM_SHA384,
        TlsCipherSuite.TLS_ECDHE_ECDSA_WITH_CHACHA20_POLY1305_SHA256,
        TlsCipherSuite.TLS_ECDHE_RSA_WITH_AES_128_GCM_SHA256,
        TlsCipherSuite.TLS_ECDHE_RSA_WITH_AES_256_GCM_SHA384,
        TlsCipherSuite.TLS_ECDHE_RSA_WITH_CHACHA20_POLY1305_SHA256,
    ];

    public X509Certificate2 Current
    {
        get
        {
            lock (_lock)
            {
                var now = options.Time.GetUtcNow();
                if (now - _glancedAt >= Glance)
                {
                    _glancedAt = now;
                    var stamp = StampOf(settings, folder);
                    if (stamp != _stamp)
                        Reread(stamp);
                }

                return _current;
            }
        }
    }

    /// <summary>Serves each connection the current certificate, over the suites allowed.</summary>
    public void Apply(HttpsConnectionAdapterOptions tls)
    {
        tls.ServerCertificateSelector = (_, _) => Current;
        if (OperatingSystem.IsLinux())
        {
            var policy = new CipherSuitesPolicy(Suites);
            tls.OnAuthenticate = (_, ssl) => ssl.CipherSuitesPolicy = policy;
        }
    }

    /// <summary>What the files were when last read: each one's length and time of writing.</summary>
    private static string StampOf(HttpsSettings settings, string folder) => string.Join(
        ';',
        new[] { settings.Certificate, settings.Key }.OfType<string>().Select(file => new FileInfo(Path.Combine(folder, file)))
            .Select(file => file.Exists ? $"{file.Length}@{file.LastWriteTimeUtc.Ticks}" : "none"));

    /// <summary>A file caught half written is read again once the writing has changed it further.</summary>
    private void Reread(string stamp)
    {
        _stamp = stamp;
        try
        {
            _current = settings.Load(folder) ?? _current;
        }
        catch (InvalidDataException failure)
        {
            options.Log($"{failure.Message.TrimEnd('.')}; the server goes on with the certificate it has.");
        }
    }
}
