using System.Security.Cryptography;
using System.Text;

namespace Kandimor.Server.Backend;

/// <summary>Makes random ids, and the hashes that are stored in place of secrets.</summary>
internal static class Secrets
{
    private const int StretchRounds = 210_000;

    public static string RandomHex(int digits) => RandomNumberGenerator.GetHexString(digits);

    /// <summary>For secrets that are looked up by their hash.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>For secrets that a person may have chosen; slow on purpose.</summary>
    public static string Stretch(string secret, string salt) => Convert.ToHexString(Rfc2898DeriveBytes.Pbkdf2(
        secret, Encoding.UTF8.GetBytes(salt), StretchRounds, HashAlgorithmName.SHA512, SHA256.HashSizeInBytes));
}
