namespace Vorlanix.Preferences;

/// <summary>Keeps settings as JSON in the plain store, under its prefix.</summary>
public sealed class DefaultPreferenceManager : Component, IPreferenceManager
{
    internal Reference<string> _prefix = "";

    public string Prefix
    {
        get => _prefix.Value;
        set => _prefix.Value = value;
    }

    public void Set<T>(string key, T value) => Stores.Plain.Set(FullKey(key), Json.Write(value));

    public T Get<T>(string key, T defaultValue) => Json.Read<T>(Stores.Plain.Get(FullKey(key), Json.Write(defaultValue)))!;

    public void DeleteKey(string key) => Stores.Plain.Delete(FullKey(key));

    /// <summary>Clears the whole plain store, whatever the prefix.</summary>
    public void DeleteAll() => Stores.Plain.Clear();

    protected override void OnCreate() => IPreferenceManager.Singleton = this;

    private string FullKey(string key) => $"{Prefix}_{key}";
}
