namespace Vorlanix.Mods;

/// <summary>
/// Stores the values of the mods below it by key and, at the end of each frame, pushes every changed key to all mods that
/// carry it. A group is itself a mod of the group above, so the top one holds the whole tree.
/// </summary>
public sealed class ModGroup : GenericMod<Dictionary<string, object?>>, IModGroup
{
    private readonly List<IMod> _mods = [];
    private readonly Queue<string> _dirtyKeys = [];

    public ModGroup() => _value = [];

    /// <summary>The registered mods, in the order they were enabled.</summary>
    public IMod[] Mods => [.. _mods];

    public override Dictionary<string, object?> Value
    {
        set
        {
            foreach (var key in value.Keys)
                _dirtyKeys.Enqueue(key);
            base.Value = value;
        }
    }

    public void Add(IMod mod)
    {
        if (_mods.Contains(mod))
            return;

        mod.OnChanged += ValueChanged;
        _mods.Add(mod);
        SetDirty(mod.Key);
    }

    /// <summary>Lets a mod go; its stored value stays.</summary>
    public void Remove(IMod mod)
    {
        mod.OnChanged -= ValueChanged;
        _mods.Remove(mod);
    }

    public void ValueChanged(IMod mod)
    {
        Value[mod.Key] = mod.BaseValue;
        SetDirty(mod.Key);
    }

    public void SetDirty(string key)
    {
        if (!_dirtyKeys.Contains(key))
            _dirtyKeys.Enqueue(key);
    }

    /// <summary>Stores a default, replacing any stored value, without pushing it.</summary>
    public void SetDefault(IDefault @default) => Value[@default.Key] = @default.Value;

    public string ToJson() => Json.Write(Value);

    /// <exception cref="System.Text.Json.JsonException">The text is not a JSON object; nothing has changed.</exception>
    public void FromJson(string? text)
    {
        if (!string.IsNullOrEmpty(text) && Json.Read<Dictionary<string, object?>>(text) is { } values)
            Value = values;
    }

    protected override void OnEndOfFrame()
    {
        var resolvedAny = false;
        while (_dirtyKeys.TryDequeue(out var key))
            resolvedAny |= Resolve(key);

        if (resolvedAny)
            OnChanged?.Invoke(this);
    }

    private bool Resolve(string key)
    {
        var mods = _mods.FindAll(mod => mod.Key == key);
        if (mods.Count == 0)
            return false;

        if (!Value.TryGetValue(key, out var value))
        {
            mods = [.. mods.OrderByDescending(mod => mod.Priority)];
            value = mods[0].BaseValue;
        }

        foreach (var mod in mods)
            PushSilently(mod, value);
        return true;
    }

    private static void PushSilently(IMod mod, object? value)
    {
        mod.SilentSet = true;
        try
        {
            mod.BaseValue = value;
        }
        finally
        {
            mod.SilentSet = false;
        }
    }
}
