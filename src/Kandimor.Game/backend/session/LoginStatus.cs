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

    /// <summary>Any other failure, a cancelled sign-in among them.</summary>
    Failed,
}
