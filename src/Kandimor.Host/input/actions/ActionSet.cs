using System.Collections;
using System.Text.Json;

namespace Kandimor.Host.Input;

/// <summary>Action maps read from JSON. Each set is independent of the others, and starts disabled.</summary>
public sealed class ActionSet : IEnumerable<MappedAction>, IDisposable
{
    private ActionSet(ActionSetDocument document)
    {
        Name = document.Name;
        Maps = [.. document.Maps.Select(map => new ActionMap(this, map))];
        ControlSchemes = [.. (document.ControlSchemes ?? []).Select(scheme => scheme.Name)];
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<string> ControlSchemes { get; }

    public IEnumerable<ActionBinding> Bindings => Maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only the bindings that match it are read.</summary>
    public ActionBinding? BindingMask { get; set; }

    /// <summary>When set, only these devices are read.</summary>
    public IReadOnlySet<DeviceKind>? Devices { get; set; }

    /// <exception cref="KeyNotFoundException">The set has no such map.</exception>
    public ActionMap this[string name] =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"\"{Name}\" has no map \"{name}\".");

    public static ActionSet Parse(string json) =>
        new(JsonSerializer.Deserialize<ActionSetDocument>(json, JsonSerializerOptions.Web)
            ?? throw new JsonException("An action set must be an object."));

    /// <summary>Finds an action by its name, its id or "map/name".</summary>
    public MappedAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        var matches =
            from map in Maps
            from action in map.Actions
            where nameOrId == action.Name || nameOrId == action.Id || nameOrId == $"{map.Name}/{action.Name}"
            select action;
        return matches.FirstOrDefault()
            ?? (throwIfNotFound ? throw new KeyNotFoundException($"\"{Name}\" has no action \"{nameOrId}\".") : null);
    }

    /// <summary>The index within its map of the first binding that matches the mask, or -1.</summary>
    public int FindBinding(ActionBinding mask, out MappedAction? action)
    {
        var matches =
            from map in Maps
            from row in map.Bindings.Index()
            where row.Item.Matches(mask)
            select (row.Index, (MappedAction?)map[row.Item.Action]);
        (var index, action) = matches.FirstOrDefault((-1, null));
        return index;
    }

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public void Dispose() => Disable();

    public IEnumerator<MappedAction> GetEnumerator() => Maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Allows(ActionBinding binding, DeviceKind device) =>
        (BindingMask is null || binding.Matches(BindingMask)) && (Devices is null || Devices.Contains(device));
}
