/// <summary>How an authenticator's attempt ended.</summary>
public enum LoginStatus
{
    /// <summary>Counts as success.</summary>
    None,
    Completed,
    AccountNotFound,
    OutdatedClient,
    AccountBanned,
    AlreadyLoggedIn,
    BadInternet,

    /// <summary>The server refused to try again so soon, from this address or at this account.</summary>
    TooManyAttempts,

    /// <summary>Any other failure, a cancelled sign-in among them.</summary>
    Failed,
}
