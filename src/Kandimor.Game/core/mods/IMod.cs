namespace Vorlanix.Mods;

/// <summary>One tunable value, as its group sees it.</summary>
public interface IMod
{
    /// <summary>Raised after every change of the value that is not silent.</summary>
    Action<IMod>? OnChanged { get; set; }

    /// <summary>The keys of the groups above and then its own, joined by "/".</summary>
    string Path { get; }

    /// <summary>Its name within the group; mods with the same key share one value.</summary>
    string Key { get; }

    object? BaseValue { get; set; }

    /// <summary>Among mods with the same key, the highest supplies the value while the group has none stored.</summary>
    int Priority { get; }

    bool SilentSet { set; }
}
