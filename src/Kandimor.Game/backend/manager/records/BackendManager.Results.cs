namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>How a login, or a session, ended.</summary>
    public enum Results
    {
        None,
        Completed,
        Error,
        OutdatedClient,
        AccountBlocked,
        AlreadyLoggedIn,
        BadInternet,
        AccountNotFound,
        TooManyAttempts,
        Logout,
    }
}
