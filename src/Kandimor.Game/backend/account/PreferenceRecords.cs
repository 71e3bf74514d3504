using System.Globalization;
using Game.Others;

namespace Game.Managers;

/// <summary>The current account's preferences as whole records, which is how the backend keeps them too.</summary>
internal static class PreferenceRecords
{
    private const string ClientVersionKey = "client_version";

    public static string Read(string key)
    {
        var realKey = MyPlayerPrefs.GetRealKey(key);
        return Stores.Encrypted.TryGet(realKey, out var record) ? record : Stores.Plain.Get(realKey);
    }

    public static void Write(string key, string record)
    {
        var realKey = MyPlayerPrefs.GetRealKey(key);
        Stores.Plain.Set(realKey, record);
        Stores.Encrypted.Set(realKey, record);
    }

    /// <summary>
    /// Takes in the backend's records. Of two, the one with the longer played time wins, and this device's on a tie.
    /// </summary>
    /// <returns>The keys whose local record won.</returns>
    public static List<string> Merge(IReadOnlyDictionary<string, string> userData, UploadQueue? pending)
    {
        var won = new List<string>();
        foreach (var (key, remote) in userData)
        {
            var isLocal = MyPlayerPrefs.HasKey(key);
            if (isLocal && (remote.Length == 0 || key == ClientVersionKey))
                continue;

            if (isLocal && PlayedTime(Read(key)) >= PlayedTime(remote))
            {
                won.Add(key);
            }
            else
            {
                Write(key, remote);
                pending?.Withdraw(key);
            }
        }

        MyPlayerPrefs.ReloadPlayedTime();
        return won;
    }

    private static float? PlayedTime(string record) =>
        MyPlayerPrefs.LoadString(record) is [_, _, var text]
        && float.TryParse(text, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : null;
}
