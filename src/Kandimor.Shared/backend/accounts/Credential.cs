namespace Kandimor.Shared.Backend;

/// <summary>Proof of who signs in: a custom id, or a token that a provider made of an identity's name and secret.</summary>
public sealed record Credential(CredentialKind Kind, string Token)
{
    public const char TokenSeparator = ':';
    public const int LongestToken = 256;

    public static Credential CustomId(string? id) => new(CredentialKind.CustomId, id ?? "");

    /// <summary>Leaves the token out, so that it cannot reach a log.</summary>
    public override string ToString() => Kind.ToString();
}
