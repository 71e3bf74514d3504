using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>A credential as the database knows it: hashes of whom it names and of the secret that proves it.</summary>
internal sealed record StoredCredential(CredentialKind Kind, string Identity, string Secret)
{
    private const int ShortestPassword = 6;

    public static StoredCredential Of(Credential credential)
    {
        var (kind, token) = credential;
        Rejection.UnlessValid(token.Length is > 0 and <= Credential.LongestToken, "credential");
        if (kind == CredentialKind.CustomId)
            return new(kind, Secrets.Hash(token), "");

        Rejection.UnlessValid(kind is CredentialKind.Facebook or CredentialKind.GooglePlay or CredentialKind.Apple, "provider");
        return token.Split(Credential.TokenSeparator, 2) is [{ Length: > 0 } name, { Length: > 0 } secret]
            ? Named(kind, name, secret)
            : throw BadToken();
    }

    public static StoredCredential Of(RegisterEmail registration)
    {
        var (email, password) = registration;
        Rejection.UnlessValid(email.Length <= Credential.LongestToken && email.Split('@') is [not "", not ""], "e-mail address");
        Rejection.UnlessValid(password.Length is >= ShortestPassword and <= Credential.LongestToken, "password");
        return Named(CredentialKind.Email, email, password);
    }

    public static Rejection BadToken() => new(BackendErrorCode.BadProviderToken, "The provider's token is not valid.");

    private static StoredCredential Named(CredentialKind kind, string name, string secret)
    {
        var identity = Secrets.Hash($"{kind}/{name.ToUpperInvariant()}");
        return new(kind, identity, Secrets.Stretch(secret, identity));
    }
}
