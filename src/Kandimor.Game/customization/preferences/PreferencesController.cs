using System.Text.Json;
using Kandimor.Shared;

namespace Vorlanix.Customization;

/// <summary>Passes each change of a holder below it to the consumers of the same key, and converts the values to JSON.</summary>
public sealed class PreferencesController : Component, IPreferenceController
{
    private const string VersionKey = "Client Version";

    internal WiredEvent _onAnyChange = new();

    private readonly Dictionary<string, Action<object?>> _callbacks = [];
    private IPreferenceHolder[] _holders = [];
    private IPreferenceConsumer[] _consumers = [];

    /// <summary>Raised for every change, before the consumers hear of it.</summary>
    public event Action? onAnyChangeEvent2;

    /// <summary>Raised for every change, after the consumers have applied it.</summary>
    public WiredEvent OnAnyChange => _onAnyChange;

    public IPreferenceHolder[] Holders => _holders;

    /// <summary>Links the holders and consumers that are below it now, and hands out every current value.</summary>
    public void UpdateDependencies()
    {
        _holders = [.. FindAllBelow<IPreferenceHolder>(includeInactive: true)];
        _consumers = [.. FindAllBelow<IPreferenceConsumer>(includeInactive: true)];
        foreach (var holder in _holders)
        {
            var callback = CallbackFor(holder.Key);
            holder.OnValueChanged -= callback;
            holder.OnValueChanged += callback;
            OnHolderChanged(holder.Key, holder.Value);
        }
    }

    public void OnHolderChanged(string key, object? value)
    {
        onAnyChangeEvent2?.Invoke();
        foreach (var consumer in _consumers)
        {
            if (value is not null && consumer.IsAlive() && consumer.Key == key)
                TrySet(key, () => consumer.SetValue(value));
        }

        _onAnyChange.Invoke();
    }

    /// <summary>Every value by its key, and last the game's version. Of holders that share a key, the first counts.</summary>
    public Dictionary<string, object?> ToDictionary()
    {
        var values = new Dictionary<string, object?>();
        foreach (var holder in _holders)
            values.TryAdd(holder.Key, holder.Value);
        values[VersionKey] = GameVersion.Text;
        return values;
    }

    public void FromDictionary(IReadOnlyDictionary<string, object?> dictionary)
    {
        foreach (var holder in _holders)
        {
            if (dictionary.TryGetValue(holder.Key, out var value))
                TrySet(holder.Key, () => holder.Value = value);
        }
    }

    public string ToJson() => PreferenceJson.Write(ToDictionary());

    /// <summary>Sets the holders that the text names. What cannot be read is logged and left as it is.</summary>
    public void FromJson(string? json)
    {
        if (PreferenceJson.Parse(json) is not { } members)
        {
            Log.Error("Invalid JSON");
            return;
        }

        foreach (var holder in _holders)
        {
            if (holder.Value is { } current && members.TryGetValue(holder.Key, out var member))
                TrySet(holder.Key, () => holder.Value = PreferenceJson.Read(member, current.GetType()));
        }
    }

    protected override void OnStart() => UpdateDependencies();

    private static void TrySet(string key, Action set)
    {
        try
        {
            set();
        }
        catch (Exception mismatch) when (mismatch is InvalidCastException or JsonException)
        {
            Log.Error($"Type mismatch when setting value for {key}: {mismatch.Message}");
        }
    }

    private Action<object?> CallbackFor(string key) =>
        _callbacks.GetValueOrDefault(key) ?? (_callbacks[key] = value => OnHolderChanged(key, value));
}
