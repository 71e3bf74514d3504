/*
 * Gives the pipeline's failures fixed texts and turns such a text back into a status. The failure
 * events carry only a string, so StatusOf has to recognize the exact text, and whoever reports a
 * failure should use these members.
 */
namespace Vorlanix.Kandimor.Authentication;

/// <summary>The texts with which a login fails, where the cause matters to those who listen.</summary>
public static class LoginFailures
{
    public const string OutdatedClient = "Outdated client, please update.";
    public const string OutdatedGame = "Game version is outdated.";
    public const string AlreadyLoggedIn = "Already logged in.";
    public const string Unavailable = "Service unavailable.";
    public const string TooManyAttempts = "Too many attempts.";
    public const string Unknown = "Unknown error.";

    private const string BanPrefix = "Account banned - ";

    /// <summary>
    /// The reason "spam" and the expiry "Monday" give "Account banned - spam: Monday". Since the
    /// rest varies, StatusOf goes by the prefix alone.
    /// </summary>
    public static string Banned(string reason, string expiry) => $"{BanPrefix}{reason}: {expiry}";

    /// <summary>Never <see cref="LoginStatus.None"/>, which counts as success.</summary>
    public static LoginStatus StatusOf(string failure) => failure switch
    {
        OutdatedClient or OutdatedGame => LoginStatus.OutdatedClient,
        AlreadyLoggedIn => LoginStatus.AlreadyLoggedIn,
        Unavailable => LoginStatus.BadInternet,
        TooManyAttempts => LoginStatus.TooManyAttempts,
        _ when failure.StartsWith(BanPrefix, StringComparison.Ordinal) => LoginStatus.AccountBanned,
        _ => LoginStatus.Failed,
    };
}
