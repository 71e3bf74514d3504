using System.Security.Cryptography;
using System.Text.Json.Serialization;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.SignIn;

/// <summary>Someone to sign in as at a simulated provider. The first account to use a name fixes its secret.</summary>
public sealed record Identity(string Name, string Secret)
{
    public const int LongestName = 32;
    public const int LongestSecret = 64;

    private const string SecretCharacters = "abcdefghjkmnpqrstuvwxyz23456789";
    private const int GeneratedSecretLength = 12;

    [JsonIgnore]
    public bool IsValid =>
        Name.Length is > 0 and <= LongestName && !Name.Contains(Credential.TokenSeparator)
        && Secret.Length is > 0 and <= LongestSecret;

    /// <summary>What the backend is shown.</summary>
    [JsonIgnore]
    public string Token => Name + Credential.TokenSeparator + Secret;

    /// <summary>A new identity with a secret that is easy to copy by hand to another installation.</summary>
    public static Identity Create(string name) =>
        new(name, RandomNumberGenerator.GetString(SecretCharacters, GeneratedSecretLength));

    /// <summary>Leaves the secret out, so that it cannot reach a log.</summary>
    public override string ToString() => Name;
}
