namespace Kandimor.Shared.Backend;

/// <summary>The ways into an account.</summary>
public enum CredentialKind
{
    CustomId,
    Facebook,
    GooglePlay,
    Apple,
    Email,

    /// <summary>Known to the client's account summary only: this backend has no such sign-in.</summary>
    Twitch,

    /// <inheritdoc cref="Twitch"/>
    Device,
}
