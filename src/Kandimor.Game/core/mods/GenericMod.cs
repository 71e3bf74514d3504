/*
 * Gives a component a typed value that a group can read and write without knowing the type. On
 * enabling, a mod finds its category and group and registers; on disabling, it leaves the group.
 * Setting Value notifies the group through OnChanged, unless SilentSet is on, as it is while the
 * group itself pushes a value.
 */
namespace Vorlanix.Mods;

/// <summary>One tunable value of the object it sits on, gathered by the nearest <see cref="ModGroup"/> above.</summary>
public abstract class GenericMod<T> : Component, IMod
{
    internal string _key = "";
    internal int _priority;
    internal T _value = default!;

    private ModGroup? _group;
    private ModCategory? _category;

    [Transient]
    public Action<IMod>? OnChanged { get; set; }

    [Transient]
    public bool SilentSet { private get; set; }

    /// <summary>
    /// Category "body" and key "color" give "body/color"; before the first OnEnable the key stands
    /// alone.
    /// </summary>
    public string Key => _category is null ? _key : CategoryBuilder.Build([_category.Category, _key]);

    public string Path => CategoryBuilder.Build([_group?.Path, Key]);

    public int Priority => _priority;

    public virtual T Value
    {
        get => _value;
        set
        {
            _value = value;
            if (!SilentSet)
                OnChanged?.Invoke(this);
        }
    }

    /// <summary>The value without its type; one of another type is converted through its JSON text.</summary>
    public virtual object? BaseValue
    {
        get => Value;
        set
        {
            // Null and equal values stop here, so they raise no OnChanged.
            if (value is null || value.Equals(BaseValue))
                return;

            if (value is T typed || TryConvert(value, out typed))
                Value = typed;
        }
    }

    protected override void OnEnable()
    {
        // The category must be found before Add, which queues the mod under its Key.
        _category = FindAbove<ModCategory>();
        _group = FindGroupAbove();
        _group?.Add(this);
    }

    protected override void OnDisable() => _group?.Remove(this);

    private ModGroup? FindGroupAbove()
    {
        for (var owner = Object; owner is not null; owner = owner.Parent)
        {
            // The search starts on the mod's own object, so a group must skip itself or it would
            // become its own parent.
            if (owner.FindAll<ModGroup>().FirstOrDefault(group => !ReferenceEquals(group, this)) is { } nearest)
                return nearest;
        }

        return null;
    }

    private static bool TryConvert(object value, out T converted)
    {
        try
        {
            // A string is parsed as JSON text as it stands, so "3" becomes 3 for an int; other
            // values are written to JSON first. On failure the caller keeps the old value.
            converted = Json.Read<T>(value as string ?? Json.Write(value))!;
            return converted is not null;
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Error($"Failed to convert {value} to {typeof(T).Name}: {failure.Message}");
            converted = default!;
            return false;
        }
    }
}
