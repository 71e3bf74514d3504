using Vorlanix.Preferences;

namespace Vorlanix.Mods;

/// <summary>Keeps the values of the <see cref="ModGroup"/> beside it in the preferences.</summary>
public sealed class ModSave : Component, IPreferenceKey, IPreferenceLoad
{
    internal string _saveKey = "modSaveData";
    internal bool _autoSave = true;

    private ModGroup _group = null!;

    public string Key { get => _saveKey; set => _saveKey = value; }

    /// <summary>Drops one mod's value from what is stored under a key.</summary>
    public static void Forget(string saveKey, string modKey)
    {
        if (Stored(saveKey) is { } values && values.Remove(modKey))
            IPreferenceManager.Singleton!.Set(saveKey, Json.Write(values));
    }

    public void Save() => IPreferenceManager.Singleton?.Set(_saveKey, _group.ToJson());

    public void Load()
    {
        if (Stored(_saveKey) is { } values)
            _group.Value = values;
    }

    protected override void OnCreate()
    {
        _group = Get<ModGroup>();
        _group.OnChanged += OnModGroupChanged;
    }

    /// <summary>Null when nothing is stored, or nothing that can be read.</summary>
    private static Dictionary<string, object?>? Stored(string saveKey)
    {
        try
        {
            var text = IPreferenceManager.Singleton?.Get(saveKey, "");
            return string.IsNullOrEmpty(text) ? null : Json.Read<Dictionary<string, object?>>(text);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Warning($"The mods stored under {saveKey} could not be read: {failure.Message}");
            return null;
        }
    }

    private void OnModGroupChanged(IMod group)
    {
        if (_autoSave)
            Save();
    }
}
