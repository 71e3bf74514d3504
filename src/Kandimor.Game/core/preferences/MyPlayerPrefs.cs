using System.Globalization;
using System.Text.Json;
using Game.Managers;
using Kandimor.Services.SignIn;
using Kandimor.Services.Store;
using Vorlanix.Kandimor.Authentication;
using static Game.Utils.Utils;

namespace Game.Others;

/// <summary>
/// The per-account preferences. Each value is kept in both stores as the record "value;constant;played time", whose played
/// time decides at login whether this device's copy or the backend's is the newer. The component counts that time.
/// </summary>
public sealed class MyPlayerPrefs : Component
{
    private const char Separator = ';';
    private const long RecordConstant = 9999999999999;
    private const string PlayedTimeKey = "played_time";
    private const string LoggedAccountsKey = "logged_accounts";
    private const double NotLoaded = -1;
    private const float SecondsBetweenWrites = 1;

    private static readonly Dictionary<string, string> loggedAccounts = [];
    private static string? currentLoggedAccount;
    private static double m_playedTime = NotLoaded;
    private static float tmpPlayedTime;

    public static MyPlayerPrefs? instance { get; private set; }

    /// <summary>The seconds the current account has been played for.</summary>
    public static double playedTime
    {
        get => m_playedTime < 0 ? m_playedTime = GetDouble(PlayedTimeKey) : m_playedTime;
        set
        {
            m_playedTime = value;
            SetDouble(PlayedTimeKey, value);
        }
    }

    /// <summary>The key under which the stores hold the current account's record.</summary>
    public static string GetRealKey(string key) => $"{currentLoggedAccount}_{key}";

    public static bool HasKey(string key) => Stores.Encrypted.Has(GetRealKey(key));

    /// <summary>Writes a record, unless the value holds the separator ";".</summary>
    /// <param name="cloudSync">Whether the record is meant for the backend too.</param>
    public static void SetString(string key, string? value, bool cloudSync)
    {
        if (value is not null && value.Contains(Separator))
        {
            Log.Error("You can't use the character \";\".");
            return;
        }

        var record = string.Create(CultureInfo.InvariantCulture, $"{value};{RecordConstant};{playedTime}");
        PreferenceRecords.Write(key, record);
        if (cloudSync)
            BackendManager.AddValueToCloudUpdate(key, record);
    }

    /// <summary>The value of a record, or an empty text; a record that only the plain store holds is restored from it.</summary>
    public static string GetString(string key)
    {
        var realKey = GetRealKey(key);
        if (!Stores.Encrypted.TryGet(realKey, out var record) && Stores.Plain.TryGet(realKey, out record))
        {
            Log.Exception(new KeyNotFoundException($"The encrypted store misses the key {realKey}.")
            {
                Data = { ["Prefs Key"] = realKey },
            });
            Stores.Encrypted.Set(realKey, record);
        }

        return LoadString(record ?? "")[0];
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture), true);

    public static void SetFloat(string key, float value) => SetString(key, FloatToString(value), true);

    public static void SetDouble(string key, double value) => SetString(key, DoubleToString(value), true);

    public static void SetObject(string key, object? value) => SetString(key, Json.Write(value), true);

    public static void SetObjectList(string key, object?[] values) => SetObject(key, values);

    public static int GetInt(string key) =>
        HasKey(key) && int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float GetFloat(string key) => HasKey(key) && FloatTryParse(GetString(key), out var value) ? value : 0;

    public static double GetDouble(string key) => HasKey(key) && DoubleTryParse(GetString(key), out var value) ? value : 0;

    public static object? GetObject(string key) => GetObject<object>(key);

    /// <exception cref="JsonException">The stored value is not a <typeparamref name="T"/>.</exception>
    public static T? GetObject<T>(string key) =>
        HasKey(key) && GetString(key) is { Length: > 0 } json ? Json.Read<T>(json) : default;

    /// <exception cref="JsonException">The stored value is not a list.</exception>
    public static object?[]? GetObjectList(string key)
    {
        var value = GetString(key);
        try
        {
            return GetObject<object?[]>(key);
        }
        catch (JsonException)
        {
            Log.Error($"Error with key: {key}, value is:{value}");
            throw;
        }
    }

    public static void DeleteKey(string key)
    {
        Stores.Encrypted.Delete(GetRealKey(key));
        Stores.Plain.Delete(GetRealKey(key));
        BackendManager.AddValueToCloudUpdate(key, null);
    }

    /// <summary>Clears the encrypted store, except for this installation's account keys and paid orders.</summary>
    public static void DeleteAll() =>
        Stores.Encrypted.Clear(sparing: [GuestLogin.GuestIdKey, Keyring.StoreKey, PendingOrders.StoreKey]);

    /// <summary>Splits a record at its last two separators; a text with fewer is a single field.</summary>
    public static string[] LoadString(string record)
    {
        var last = record.LastIndexOf(Separator);
        var previous = last > 0 ? record.LastIndexOf(Separator, last - 1) : -1;
        return previous < 0 ? [record] : [record[..previous], record[(previous + 1)..last], record[(last + 1)..]];
    }

    /// <summary>Makes an account the owner of every key from now on.</summary>
    public static void UpdateLoggedAccount(string playerId, string nickname)
    {
        currentLoggedAccount = playerId;
        ReloadPlayedTime();
        if (loggedAccounts.TryAdd(playerId, nickname))
            Stores.Encrypted.Set(LoggedAccountsKey, Json.Write(loggedAccounts));
    }

    /// <summary>
    /// Takes the played time from its record again, as is due once a login has merged in the backend's records.
    /// </summary>
    public static void ReloadPlayedTime() => m_playedTime = NotLoaded;

    /// <summary>Does nothing: the store needs no preparation.</summary>
    public static void Initialize()
    {
    }

    /// <summary>Returns to the state before any login.</summary>
    internal static void Reset()
    {
        loggedAccounts.Clear();
        (currentLoggedAccount, m_playedTime, tmpPlayedTime, instance) = (null, NotLoaded, 0, null);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        tmpPlayedTime += Clock.Delta;
        if (tmpPlayedTime <= SecondsBetweenWrites)
            return;

        playedTime += tmpPlayedTime;
        tmpPlayedTime = 0;
    }
}
