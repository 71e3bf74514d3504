namespace Vorlanix.Preferences;

/// <summary>Typed device-wide settings, which belong to no account and never reach the backend.</summary>
public interface IPreferenceManager
{
    /// <summary>The manager created most recently.</summary>
    static IPreferenceManager? Singleton { get; set; }

    string Prefix { get; set; }

    void Set<T>(string key, T value);

    /// <exception cref="System.Text.Json.JsonException">The stored text is not a <typeparamref name="T"/>.</exception>
    T Get<T>(string key, T defaultValue);

    void DeleteKey(string key);

    void DeleteAll();
}
