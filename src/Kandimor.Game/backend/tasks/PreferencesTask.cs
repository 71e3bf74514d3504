using Game;
using Game.Managers;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Merges the backend's preference records into those of the store's current account. It queues no upload.</summary>
public sealed class PreferencesTask : TaskBase
{
    private const string NotLoaded = "User preferences not loaded.";

    /// <summary>The whole record of a preference.</summary>
    public static string GetString(string key) => PreferenceRecords.Read(key);

    /// <summary>Stores a whole record on this device only.</summary>
    public static void SetString(string key, string value) => PreferenceRecords.Write(key, value);

    public override void ProcessRequest(AccountRequest request) => request.Include(AccountParts.UserData);

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        if (loginResult.UserData is not { } userData)
        {
            auth.UpdateStatus(NotLoaded);
            error(NotLoaded);
            return;
        }

        auth.UpdateStatus("Loading preferences.");
        PreferenceRecords.Merge(userData, BackendManager.NeedCloudUpdate);
        GameManager.ReInitialize();
        auth.UpdateStatus("Preferences loaded.");
        success();
    }
}
