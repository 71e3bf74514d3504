using Inventory;

namespace Vehicles;

// Body parts that items bring along, and the stock parts that they replace.
public partial class VehicleCustManagerOld
{
    internal DefaultPart[] _defaultParts = [];
    internal Prefab[] _prefabs = [];

    /// <summary>Raised after the aesthetic parts have been rebuilt.</summary>
    public WiredEvent OnAestheticsLoaded { get; } = new();

    public IReadOnlyList<Prefab> Prefabs => _prefabs;

    /// <summary>The items that take up a location which the given item needs.</summary>
    public static ItemInstance[] CheckConflicts(IEnumerable<ItemInstance> items, Item item) =>
        [.. items.Where(other => other.item?.Locations.Intersect(item.Locations).Any() ?? false)];

    public static bool CheckConditions(Prefab group, IReadOnlyCollection<ItemInstance> items) =>
        group._conditions.All(condition => condition.HoldsFor(items));

    public bool CheckConditions(Prefab group) => CheckConditions(group, Inventory);

    /// <summary>For each group, whether it shows.</summary>
    public bool[] GetEnabledPrefabs() => AestheticLayout.Resolve(_prefabs, CheckConditions).Enabled;

    public int GetPrefabOption(int group) => IsGroup(group) ? Math.Max(StoredOption(group), 0) : 0;

    public void SetCustomPrefab(int group, int option)
    {
        if (IsGroup(group))
            Change(CustomSettings.PrefabOption(group), Maths.Clamp(option, 0, _prefabs[group]._prefabs.Length - 1));
    }

    /// <summary>Finds the first group in which the item offers a choice.</summary>
    public bool ContainsMultipleAestheticOptions(Item item, out int group)
    {
        var found = Array.FindIndex(_prefabs, candidate => candidate._prefabs.Length > 1 && candidate.Concerns(item));
        group = Math.Max(found, 0);
        return found >= 0;
    }

    private bool IsGroup(int group) => group >= 0 && group < _prefabs.Length;

    /// <summary>Negative when the record says so, which shows none of the group's options.</summary>
    private int StoredOption(int group) =>
        Math.Min(CustomSettings.GetInt(CustomSettings.PrefabOption(group)) ?? 0, _prefabs[group]._prefabs.Length - 1);

    private void UpdateAesthetics()
    {
        var layout = AestheticLayout.Resolve(_prefabs, CheckConditions);
        foreach (var part in _defaultParts)
        {
            foreach (var stockObject in part.objects)
                stockObject.Active = !layout.Occupied.Contains(part.location);
        }

        for (var group = 0; group < _prefabs.Length; group++)
            ShowOption(group, layout.Enabled[group] ? StoredOption(group) : null);

        OnAestheticsLoaded.Invoke();
    }

    private void ShowOption(int group, int? shown)
    {
        foreach (var (option, template) in _prefabs[group]._prefabs.Index())
        {
            var key = $"aesthetic_main_{group}_{option}";
            if (option != shown)
                Unmount(key);
            else if (template is not null && !IsMounted(key))
                Mount(key, template.Clone().Named(key), _prefabs[group]._parent ?? Object);
        }
    }
}
