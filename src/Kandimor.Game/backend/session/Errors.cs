namespace Vorlanix.Interfaces.Authentication;

/// <summary>Why an authenticator could not do what it was asked.</summary>
public enum Errors
{
    AccountNotFound,
    OutdatedClient,
    AccountBanned,
    AlreadyLoggedIn,
    BadInternet,
    NameTooShort,
    Loading,
    NameNotAvailable,
}
