using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>Seconds between uploads of preferences.</summary>
    public const float UPDATES_INTERVAL = 60;

    private const double HeartbeatSeconds = 60;
    private const double RetrySeconds = 10;

    /// <summary>A little less than the silence after which the backend lets another installation in.</summary>
    private const double SessionLostSeconds = 110;

    private static bool tryToRelogin;
    private static float lastUpdateTry;
    private static double lastLoginTokenUpdate;
    private static int updateLoginTokenAttempts;
    private static bool updatingLoginToken;
    private static bool updatingStoreItems;

    /// <summary>Null until the store has answered.</summary>
    public static IReadOnlyList<CatalogueEntry>? StoreItems { get; private set; }

    /// <summary>The loaded account's preferences that wait for their upload; null until an account is loaded.</summary>
    public static UploadQueue? NeedCloudUpdate { get; private set; }

    /// <summary>Queues a preference's whole record for upload, or its removal when there is none.</summary>
    public static void AddValueToCloudUpdate(string key, string? value) => NeedCloudUpdate?.Add(key, value ?? "");

    public static void SaveNeedCloudUpdateList() => NeedCloudUpdate?.Save();

    /// <summary>The whole record of a preference.</summary>
    public static string GetString(string key) => PreferenceRecords.Read(key);

    /// <summary>Stores a whole record on this device only.</summary>
    public static void SetString(string key, string value) => PreferenceRecords.Write(key, value);

    /// <summary>Sends one heartbeat.</summary>
    public static void UpdateLoginToken()
    {
        updatingLoginToken = true;
        BackendClient.Send(
            GetCloudScriptRequest("UpdateLoginToken", new { loginToken = UserLoginToken }),
            answer => OnHeartbeat(answer.Read<HeartbeatAnswer>(), banned: false),
            error => OnHeartbeat(null, banned: error.Code == BackendErrorCode.AccountBanned),
            unasked: true);
    }

    public static void UpdateStoreItems()
    {
        if (updatingStoreItems)
            return;

        updatingStoreItems = true;
        BackendClient.Send(
            new ListStore(ListStore.MainStore),
            items => (StoreItems, updatingStoreItems) = (items, false),
            _ => updatingStoreItems = false);
    }

    protected override void OnFrame()
    {
        if (LoggedIn)
        {
            KeepSession();
        }
        else if (tryToRelogin)
        {
            tryToRelogin = false;
            Login(LoggedWith, registerAccount: false);
        }
    }

    private static void KeepSession()
    {
        if (StoreItems is null)
            UpdateStoreItems();

        var silence = Clock.ExactUnscaledNow - lastLoginTokenUpdate;
        if (silence >= SessionLostSeconds)
        {
            Logout();
            tryToRelogin = true;
            return;
        }

        if (silence >= HeartbeatSeconds + RetrySeconds * updateLoginTokenAttempts && !updatingLoginToken)
            UpdateLoginToken();

        // The pipeline may have signed in to another account, whose ticket must not carry this one's preferences.
        var mayUpload = gotTheDataFromCloud && IsLoggedInAs(PlayerId) && Clock.Now >= lastUpdateTry + UPDATES_INTERVAL;
        if (mayUpload && NeedCloudUpdate is { Records.Count: > 0 } queue)
            UploadBatch(queue);
    }

    private static void OnHeartbeat(HeartbeatAnswer? answer, bool banned)
    {
        updatingLoginToken = false;
        if (answer is { Success: true })
        {
            (lastLoginTokenUpdate, updateLoginTokenAttempts) = (Clock.ExactUnscaledNow, 0);
            return;
        }

        Log.Warning("Error trying to update login token.");
        if (answer is null)
            updateLoginTokenAttempts++;
        if (LoggedIn && (answer is not null || banned))
            Logout();
    }

    private static void UploadBatch(UploadQueue queue)
    {
        Log.Info("Updating cloud data");
        lastUpdateTry = Clock.Now;
        var batch = queue.NextBatch();
        BackendClient.Send(
            batch,
            _ => queue.Confirm(batch),
            error =>
            {
                Log.Warning($"Got error setting user data that needed update. {error.ToJson()}");
                if (error.Code != BackendErrorCode.LimitReached)
                    return;

                // The account keeps all it may online: these stay on this device, and the others go on.
                queue.Withdraw(batch);
                Game.UI.Toaster.Show("preferences_full");
            },
            unasked: true);
    }

    private static void StopUpkeep() =>
        (tryToRelogin, lastUpdateTry, updatingLoginToken, updatingStoreItems, StoreItems) = (false, 0, false, false, null);
}
