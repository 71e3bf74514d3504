using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Kandimor.Server;

/// <summary>
/// The certificate with which the backend serves HTTPS: "https" in "settings.json". Without one it speaks plain HTTP, which is
/// enough on a network that the players trust. Paths may be relative to the data folder; the files are read again when
/// they change (<see cref="CertificateFiles"/>).
/// </summary>
internal sealed class HttpsSettings
{
    /// <summary>A PKCS #12 file (".pfx", ".p12") with its key inside, or a PEM file whose key is in <see cref="Key"/>.</summary>
    public string? Certificate { get; set; }

    /// <summary>The PEM file of the private key, when the certificate is a PEM file.</summary>
    public string? Key { get; set; }

    /// <summary>Opens the PKCS #12 file, or decrypts an encrypted PEM key; never logged or sent.</summary>
    public string? Password { get; set; }

    /// <summary>Null when none is given.</summary>
    /// <exception cref="InvalidDataException">
    /// A file is missing, cannot be read with the password, or holds no private key; the message names the file.
    /// </exception>
    public X509Certificate2? Load(string folder)
    {
        if (string.IsNullOrEmpty(Certificate))
            return null;

        var path = Path.Combine(folder, Certificate);
        var keyPath = Key is { Length: > 0 } key ? Path.Combine(folder, key) : null;
        foreach (var (file, what) in (ReadOnlySpan<(string?, string)>)[(path, "certificate"), (keyPath, "key")])
        {
            if (file is not null && !File.Exists(file))
                throw new InvalidDataException($"The {what} {file} does not exist.");
        }

        try
        {
            if (keyPath is null && IsPem(path))
                throw new InvalidDataException($"The certificate {path} is a PEM file, which needs its key: give the key's file as \"key\".");
            var certificate = keyPath is not null
                ? Password is { Length: > 0 } password
                    ? X509Certificate2.CreateFromEncryptedPemFile(path, password, keyPath)
                    : X509Certificate2.CreateFromPemFile(path, keyPath)
                : X509CertificateLoader.LoadPkcs12FromFile(path, Password);
            return certificate.HasPrivateKey
                ? certificate
                : throw new InvalidDataException($"The certificate {path} comes without its private key.");
        }
        catch (Exception failure) when (failure is CryptographicException or IOException)
        {
            // Without the inner exception, whose message alone would become the user's sentence.
            throw new InvalidDataException($"The certificate {path} or its key cannot be read: {failure.Message}");
        }
    }

    /// <summary>Whether the file begins as PEM does, with a line of dashes, rather than as the binary of PKCS #12.</summary>
    private static bool IsPem(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> start = stackalloc byte[64];
        var read = file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return Encoding.ASCII.GetString(start[..read]).TrimStart().StartsWith("-----BEGIN", StringComparison.Ordinal);
    }
}
