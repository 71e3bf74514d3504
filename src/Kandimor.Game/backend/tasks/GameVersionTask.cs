/*
 * Compares the version recorded in the account's user data with this client's, and stops the login
 * if the record is newer or cannot be parsed. Otherwise it writes this client's version to the
 * account, and reports success only once that write has succeeded. An account without a record
 * goes straight to the write.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Refuses an account that a newer client has used, and records this client's version.</summary>
public sealed class GameVersionTask : TaskBase
{
    public const string GAME_VERSION_KEY = "game_version";

    public override void ProcessRequest(AccountRequest request) => request.Include(AccountParts.UserData);

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        if (loginResult.UserData is not { } userData)
        {
            error("Player profile not loaded.");
            return;
        }

        auth.UpdateStatus("Checking game version.");
        if (userData.TryGetValue(GAME_VERSION_KEY, out var recorded) && Objection(recorded, GameVersion.Text) is { } objection)
        {
            error(objection);
            return;
        }

        BackendClient.Send(
            new WriteUserData(new() { [GAME_VERSION_KEY] = GameVersion.Text }, []),
            _ =>
            {
                auth.UpdateStatus("Game version updated.");
                success();
            },
            failure =>
            {
                Log.Warning(failure.ToJson());
                error("Request error.");
            });
    }

    /// <summary>Why this client may not use the account, or null.</summary>
    internal static string? Objection(string recorded, string application)
    {
        if (!Version.TryParse(recorded, out var version))
        {
            Log.Error($"Error parsing game version: \"{recorded}\" is not a version number.");
            return "Invalid game version format.";
        }

        Log.Info($"Comparing game version: {version} with application version: {application}");
        // Compared number by number, not as text: a record of 1.10.0 is newer than a client at
        // 1.9.5 and is refused, while an equal or older record gives null.
        return version > Version.Parse(application) ? LoginFailures.OutdatedGame : null;
    }
}
