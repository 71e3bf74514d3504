/*
 * Covers friends, favourites, profiles, reports on players, the name, the language and the linking
 * of sign-ins. Server functions are called with requests built by the two CloudScript helpers,
 * while the name, the language and the links are commands sent through BackendClient. The friends
 * list and the report calls first ask CheckSession, which itself reports a missing login. Local
 * copies of account state change only in success callbacks, once the backend has accepted.
 */
using Game.Settings;
using Inventory;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class BackendManager
{
    private const int ReportIdLength = 5;

    public static void GetFriendsList(Action<Friend[]> resultCallback, Action<Errors> errorCallback)
    {
        if (CheckSession(errorCallback))
            ServerFunctions.Call(GetCloudScriptRequest("GetFriendsList"), resultCallback, errorCallback);
    }

    /// <summary>The error may be one of the backend's own codes.</summary>
    public static void UpdateFavoriteItems(Container newInventory, Action success, Action<Errors> error)
    {
        var newInventories = new Dictionary<string, string[]> { [InventoryKeys.Favorites] = IdsOf(newInventory.instances) };
        ServerFunctions.Call(
            GetEntityCloudScriptRequest("UpdateFavoriteItems", new { newInventories }), success, error, passBackendCode: true);
    }

    /// <summary>Looks a player up by id or, without one, by entity. The error may be one of the backend's own codes.</summary>
    public static void GetPlayerProfile(string? playerId, Entity? entity, Action<ProfileData> success, Action<Errors> error)
    {
        // A call with neither throws at once, and the error callback isn't run. An empty id counts
        // as none.
        if (string.IsNullOrEmpty(playerId) && entity is null)
            throw new ArgumentException("Both playerId and entity fields can not be null at once.");

        // The id wins when both are given, and the entity is then not sent.
        object parameters = string.IsNullOrEmpty(playerId) ? new { entityKey = entity } : new { playerId };
        ServerFunctions.Call(GetEntityCloudScriptRequest("ClientGetProfile", parameters), success, error, passBackendCode: true);
    }

    /// <summary>Reports chat, of which the last line is the offence, or else a vehicle.</summary>
    /// <summary>The tag of the text that tells why a report was refused.</summary>
    public static string ReportRefusal(Errors error) => error == Errors.TooManyItems ? "reports_waiting" : "report_send_error";

    public static void ReportPlayer(
        string playerId,
        IReadOnlyList<MsgReport>? messages,
        string? vehicleId,
        IReadOnlyList<string>? inventory,
        string? customization,
        Action resultCallback,
        Action<Errors> errorCallback)
    {
        if (!CheckSession(errorCallback))
            return;

        // Chat wins over the vehicle: the id is the start of the last line, so "hello there" gives
        // "hello". Min keeps a shorter line whole, as with "gg", where a fixed range would throw.
        // With null or empty messages the vehicle id serves, which may itself be null.
        var reportId = messages is [.., { msg: var line }] ? line[..Math.Min(line.Length, ReportIdLength)] : vehicleId;
        var parameters = new { playerId, messages, vehicleId, inventory, customization, reportId };
        // The report in the answer is optional and is dropped, so an answer without one still
        // counts as success.
        ServerFunctions.CallForOptional<Report>(
            GetEntityCloudScriptRequest("ReportPlayer", parameters), _ => resultCallback(), errorCallback);
    }

    public static void RequestReport(Action<ReportRequest> resultCallback, Action<Errors> errorCallback)
    {
        if (CheckSession(errorCallback))
            ServerFunctions.Call(GetEntityCloudScriptRequest("RequestReport"), resultCallback, errorCallback);
    }

    /// <param name="votes">The verdict on each report, by its id.</param>
    public static void VoteReport(
        string playerId, Dictionary<string, string> votes, Action resultCallback, Action<Errors> errorCallback)
    {
        if (!CheckSession(errorCallback))
            return;

        ServerFunctions.CallForOptional<Report>(
            GetEntityCloudScriptRequest("VoteReport", new { playerId, votes }), _ => resultCallback(), errorCallback);
    }

    /// <summary>Asks where a player's livery can be downloaded.</summary>
    public static void GetWrapFileUrl(
        string playerId, string itemId, Action<string?> resultCallback, Action<Errors> errorCallback)
    {
        // Two failures end in Fail: that of the request itself, and one carried inside an answer
        // that did arrive. Both are logged and reach the caller as InternalError; any other answer
        // goes to Unwrap along with the callbacks.
        BackendClient.Send(
            GetEntityCloudScriptRequest("GetWrapFile", new { playerId, itemId }),
            answer =>
            {
                if (answer.Failure is { } failure)
                    Fail(failure.Message);
                else
                    ServerFunctions.Unwrap(answer, resultCallback, errorCallback);
            },
            error => Fail(error.Message));

        void Fail(string message)
        {
            Log.Error(message);
            errorCallback(Errors.InternalError);
        }
    }

    public static void UpdateDisplayName(string newDisplayName, Action successCallback, Action<BackendErrorCode> errorCallback) =>
        BackendClient.Send(
            new SetDisplayName(newDisplayName),
            profile =>
            {
                // Takes the name from the answer, not the one asked for, so the local copy follows
                // the backend; null becomes the empty text that stands for no name.
                Instance._displayName.Value = profile.DisplayName ?? "";
                successCallback();
            },
            error => errorCallback(error.Code));

    /// <summary>Records the language on the backend, and only then switches the game to it.</summary>
    public static void SetProfileLanguage(string language, Action? success = null, Action? error = null) =>
        BackendClient.Send(
            new SetLanguage(language),
            _ =>
            {
                Log.Info("Backend: Language updated with success!");
                _keptLanguage = language;
                Language.SetLanguage(language);
                success?.Invoke();
            },
            _ => error?.Invoke());

    public static void LinkFacebookAccount(Action resultCallback, Action errorCallback)
    {
        // The credential is read inside the callback, after the Facebook login has succeeded; read
        // earlier, it could predate that login. A failed login and a refused link both end in
        // errorCallback.
        LoginOnFacebook(
            () => BackendClient.Send(new LinkCredential(FacebookCredential), OnLinked, _ => errorCallback()), errorCallback);

        void OnLinked(Done _)
        {
            Log.Info("Facebook account linked with success!");
            // LinkedAccounts is a struct, so it is replaced by a copy with one flag set; the other
            // sign-ins keep theirs.
            LinkedAccounts = LinkedAccounts with { facebook = true };
            resultCallback();
        }
    }

    public static void LinkGooglePlayAccount(Action resultCallback, Action errorCallback)
    {
        LoginOnGooglePlay(
            () => GooglePlaySignIn.Send<Done>(credential => new LinkCredential(credential), OnLinked, _ => errorCallback()),
            errorCallback);

        void OnLinked(Done _)
        {
            Log.Info("Google Play account linked with success!");
            LinkedAccounts = LinkedAccounts with { googlePlay = true };
            resultCallback();
        }
    }

    /// <summary>
    /// Runs the error callback before it returns false, so the caller must just return and not
    /// report the error again.
    /// </summary>
    private static bool CheckSession(Action<Errors> error)
    {
        if (!LoggedIn)
            error(Errors.NotLoggedIn);
        return LoggedIn;
    }
}
