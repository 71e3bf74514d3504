/*
 * Starts real servers on HTTPS settings and checks them from the client's side: who trusts the
 * certificate, how a renewed file is taken up, which settings stop the start, and which cipher
 * suites are agreed. Write puts the certificate on disk in the form a test names, and Settings
 * turns the resulting paths into the JSON that a server reads. Tests then connect through
 * BackendConnection, or through a bare SslStream where the handshake itself matters. The files lie
 * in the throwaway certificate's folder, which goes when the test is disposed.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Kandimor.Server;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Tests;

/// <summary>The operator's certificate, made for each test and trusted by nobody but the client that is told to.</summary>
public sealed class HttpsTests : IDisposable
{
    private const string Password = "correct horse";

    private readonly ThrowawayCertificate _throwaway = new();

    /// <summary>
    /// Owned by _throwaway, which disposes it, so tests must not dispose it themselves.
    /// </summary>
    private X509Certificate2 Certificate => _throwaway.Certificate;

    public void Dispose() => _throwaway.Dispose();

    [Theory]
    [InlineData("pfx")]
    [InlineData("pem")]
    [InlineData("encrypted pem")]
    public async Task TheServerSpeaksHttpsWithTheOperatorsCertificateAndTheGameTakesOnlyOneThatItTrusts(string form)
    {
        var (certificate, key) = Write(form);
        // The plain PEM key is not encrypted, so that form goes without a password; the other two
        // were written with one.
        using var server = new TestServer(Settings(certificate, key, form == "pem" ? null : Password));
        Assert.Equal(Uri.UriSchemeHttps, server.Address.Scheme);
        var signIn = new SignIn(Credential.CustomId("over tls"), CreateAccount: true);

        // This client has no trust settings of its own, so the self-signed certificate fails its
        // check and the game sees Unavailable rather than a TLS exception.
        using var game = new BackendConnection(server.Address);
        Assert.Equal(BackendErrorCode.Unavailable, (await game.SendAsync(signIn)).Error?.Code);
        // Same host and port but plain HTTP, which must not be answered on the HTTPS port.
        using var plain = new BackendConnection(new UriBuilder(server.Address) { Scheme = Uri.UriSchemeHttp }.Uri);
        Assert.Equal(BackendErrorCode.Unavailable, (await plain.SendAsync(signIn)).Error?.Code);

        using var trusting = new BackendConnection(server.Address, Trusting(Certificate));
        var account = (await trusting.SendAsync(signIn)).Answer;
        Assert.NotNull(account);
        // A second request with the ticket shows that the session works over TLS beyond the
        // sign-in.
        Assert.NotNull((await trusting.SendAsync(new ListInventory(), account.Ticket)).Answer);
    }

    [Fact]
    public async Task ARenewedCertificateIsTakenByNewConnectionsWhileOpenOnesGoOnAndAnUnreadableOneChangesNothing()
    {
        var (path, _) = Write("pfx");
        using var server = new TestServer(Settings(path));
        using var renewal = new ThrowawayCertificate();
        var seen = new List<string>();
        // Gives each connection a handler, and so a connection pool, of its own. The callback runs
        // once for a TLS handshake, so seen lists handshakes and not requests.
        HttpMessageHandler Watching() => new SocketsHttpHandler
        {
            SslOptions =
            {
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                {
                    // Handshakes may complete on other threads than the test's.
                    lock (seen)
                        seen.Add(certificate!.GetCertHashString());
                    return true;
                },
            },
        };
        // Kept for the whole test, so that its pooled connection is still open when the
        // certificate changes.
        using var open = new BackendConnection(server.Address, Watching());
        Assert.Null((await open.SendAsync(new ListCatalogue())).Error);

        // The renewal overwrites the same path; the settings stay as they are, and the server has
        // to notice the new content once its clock has moved.
        File.WriteAllBytes(path, renewal.Certificate.Export(X509ContentType.Pfx, Password));
        server.Pass(1);
        using (var later = new BackendConnection(server.Address, Watching()))
            Assert.Null((await later.SendAsync(new ListCatalogue())).Error);
        Assert.Null((await open.SendAsync(new ListCatalogue())).Error);
        // Three requests but two handshakes: the second request on the open connection reused it,
        // or a third hash would stand here.
        Assert.Equal([Certificate.GetCertHashString(), renewal.Certificate.GetCertHashString()], seen);

        File.WriteAllText(path, "half a certificate");
        server.Pass(1);
        // Two rounds with the clock moved on between them give the server more than one chance to
        // read the broken file, yet Assert.Single below allows one log line in all.
        for (var i = 0; i < 2; i++)
        {
            using var after = new BackendConnection(server.Address, Watching());
            Assert.Null((await after.SendAsync(new ListCatalogue())).Error);
            server.Pass(1);
        }

        Assert.Equal(renewal.Certificate.GetCertHashString(), seen[^1]);
        var line = Assert.Single(server.Logged);
        Assert.StartsWith($"The certificate {path} or its key cannot be read: ", line);
        Assert.EndsWith("; the server goes on with the certificate it has.", line);
        Assert.DoesNotContain(Password, line);
    }

    [Fact]
    public void ACertificateThatCannotBeReadStopsTheStartWithASentenceThatSaysWhatIsWrongAndKeepsThePasswordOut()
    {
        var (pfx, withoutKey) = (Write("pfx").Certificate, Write("no key").Certificate);
        var folder = _throwaway.Folder;
        // Each pair holds settings with one mistake and the start of the sentence it must produce.
        // StartsWith is used because a reader's own reason may follow, as after "cannot be read:
        // ".
        foreach (var (settings, sentence) in new[]
        {
            (Settings(pfx, password: "wrong secret"), $"The certificate {pfx} or its key cannot be read: "),
            (Settings(Path.Combine(folder, "missing.pfx")), $"The certificate {Path.Combine(folder, "missing.pfx")} does not exist."),
            (Settings(withoutKey), $"The certificate {withoutKey} comes without its private key."),
            (Settings(_throwaway.PemFile), $"The certificate {_throwaway.PemFile} is a PEM file, which needs its key: give the key's file as \"key\"."),
            (Settings(_throwaway.PemFile, Path.Combine(folder, "missing.key"), null), $"The key {Path.Combine(folder, "missing.key")} does not exist."),
        })
        {
            // A new data folder for each case keeps one case's settings from reaching the next.
            var data = Directory.CreateDirectory(Path.Combine(folder, Guid.NewGuid().ToString("N"))).FullName;
            File.WriteAllText(Path.Combine(data, ServerSettings.FileName), settings);
            var failure = Assert.Throws<IOException>(() => GameServer.Start(new ServerOptions(data)));
            Assert.StartsWith("The server cannot serve HTTPS: " + sentence, failure.Message);
            Assert.DoesNotContain("wrong secret", failure.Message);
        }
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public async Task TlsAgreesOnlyOnSuitesThatEncryptAndAuthenticateInOneStep()
    {
        if (!OperatingSystem.IsLinux())
            Assert.Skip("Only Linux lets the server choose its suites.");
        using var server = new TestServer(Settings(Write("pfx").Certificate));
        // All five suites use ECDHE with ECDSA, which fits the certificate's key, so a refusal
        // comes from the CBC mode and not from the key type. GCM and ChaCha20-Poly1305 encrypt and
        // authenticate in one step.
        foreach (var (suite, agreed) in new[]
        {
            (TlsCipherSuite.TLS_ECDHE_ECDSA_WITH_AES_128_CBC_SHA256, false),
            (TlsCipherSuite.TLS_ECDHE_ECDSA_WITH_AES_256_CBC_SHA384, false),
            (TlsCipherSuite.TLS_ECDHE_ECDSA_WITH_AES_128_CBC_SHA, false),
            (TlsCipherSuite.TLS_ECDHE_ECDSA_WITH_AES_128_GCM_SHA256, true),
            (TlsCipherSuite.TLS_ECDHE_ECDSA_WITH_CHACHA20_POLY1305_SHA256, true),
        })
        {
            using var tcp = new TcpClient();
            await tcp.ConnectAsync(IPAddress.Loopback, server.Address.Port, TestContext.Current.CancellationToken);
            await using var tls = new SslStream(tcp.GetStream());
            // TLS 1.2 is pinned because TLS 1.3 has a separate set of suites, and the client
            // offers a single suite so that the outcome speaks for that one. The task is awaited
            // below, where success or failure is expected.
            var handshake = tls.AuthenticateAsClientAsync(new SslClientAuthenticationOptions
            {
                TargetHost = "localhost",
                EnabledSslProtocols = SslProtocols.Tls12,
                CipherSuitesPolicy = new CipherSuitesPolicy([suite]),
                RemoteCertificateValidationCallback = (_, _, _, _) => true,
            }, TestContext.Current.CancellationToken);
            if (agreed)
            {
                await handshake;
                Assert.Equal(suite, tls.NegotiatedCipherSuite);
            }
            else
            {
                // ThrowsAny, since a refused handshake can surface as different exception types.
                await Assert.ThrowsAnyAsync<Exception>(() => handshake);
            }
        }
    }

    /// <summary>
    /// Builds a client handler that accepts the given certificate as its root and leaves the
    /// machine's own trust store out of it.
    /// </summary>
    private static HttpMessageHandler Trusting(X509Certificate2 certificate)
    {
        var policy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            RevocationMode = X509RevocationMode.NoCheck,
        };
        // RawData holds the public certificate alone, so the client's copy carries no private key.
        policy.CustomTrustStore.Add(X509CertificateLoader.LoadCertificate(certificate.RawData));
        return new SocketsHttpHandler { SslOptions = { CertificateChainPolicy = policy } };
    }

    /// <summary>
    /// The anonymous type's member names become the JSON keys, so renaming a parameter changes the
    /// settings. Leaving out the password gives the right one; null must be passed for none.
    /// </summary>
    private static string Settings(string certificate, string? key = null, string? password = Password) => JsonSerializer.Serialize(
        new { https = new { certificate, key, password } });

    /// <summary>The certificate as an operator would keep it, and the key file that goes with it.</summary>
    private (string Certificate, string? Key) Write(string form)
    {
        // A fresh name for each call lets one test write several forms side by side.
        var path = Path.Combine(_throwaway.Folder, Guid.NewGuid().ToString("N"));
        var key = Certificate.GetECDsaPrivateKey()!;
        switch (form)
        {
            case "pfx":
                File.WriteAllBytes(path + ".pfx", Certificate.Export(X509ContentType.Pfx, Password));
                return (path + ".pfx", null);
            case "no key":
                // Going through RawData drops the private key, which leaves a readable pfx that
                // cannot serve.
                File.WriteAllBytes(path + ".pfx", X509CertificateLoader.LoadCertificate(Certificate.RawData).Export(X509ContentType.Pfx, Password));
                return (path + ".pfx", null);
            case "pem":
                return (_throwaway.PemFile, _throwaway.KeyFile);
            // Reached by "encrypted pem", and by any other form not named above.
            default:
                File.WriteAllText(path + ".pem", Certificate.ExportCertificatePem());
                var encryption = new PbeParameters(PbeEncryptionAlgorithm.Aes256Cbc, HashAlgorithmName.SHA256, 100_000);
                File.WriteAllText(path + ".key", key.ExportEncryptedPkcs8PrivateKeyPem(Password, encryption));
                return (path + ".pem", path + ".key");
        }
    }
}
