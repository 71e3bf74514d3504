using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>A credential as the database knows it: hashes of whom it names and of the secret that proves it.</summary>
internal sealed record StoredCredential(CredentialKind Kind, string Identity, string Secret)
{
    private const int ShortestPassword = 6;

    /// <summary>Whether reading the credential stretches a secret; a guest's custom id has none.</summary>
    public static bool Stretches(Credential credential) => credential.Kind != CredentialKind.CustomId;

    /// <summary>
    /// A secret is stretched only while its identity and the address may still have a wrong one, and its identity is held
    /// for the rest of the call; <see cref="Guards.CountWrongSecret"/> counts one that proves wrong. An identity that has had
    /// too many is still tried from an installation that has held its account.
    /// </summary>
    /// <param name="installation">The login token of the installation that signs in, if it gave one.</param>
    /// <exception cref="Rejection">The credential is malformed, or its identity or address has had too many wrong ones.</exception>
    public static StoredCredential Of(Credential credential, Call call, string? installation = null)
    {
        var (kind, token) = credential;
        Rejection.UnlessValid(token.Length is > 0 and <= Credential.LongestToken, "credential");
        if (kind == CredentialKind.CustomId)
            return new(kind, Secrets.Hash(token), "");

        Rejection.UnlessValid(kind is CredentialKind.Facebook or CredentialKind.GooglePlay or CredentialKind.Apple, "provider");
        if (token.Split(Credential.TokenSeparator, 2) is not [{ Length: > 0 } name, { Length: > 0 } secret])
            throw BadToken();

        var identity = IdentityOf(kind, name);
        call.Hold(call.Guards.AdmitSecret(
            identity, call.Origin, () => call.Glance(db => Sessions.HeldBefore(db, kind, identity, installation))));
        return new(kind, identity, Secrets.Stretch(secret, identity));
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
        var identity = IdentityOf(kind, name);
        return new(kind, identity, Secrets.Stretch(secret, identity));
    }

    private static string IdentityOf(CredentialKind kind, string name) => Secrets.Hash($"{kind}/{name.ToUpperInvariant()}");
}
