namespace Kandimor.Host.Scenes;

/// <summary>The resources that code asks for by path. Each is made on first use and then kept.</summary>
public static class AssetLibrary
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(() => Loaded(make()));

    /// <summary>The resource, or null when the path holds none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>The resources of a type whose paths begin with the prefix.</summary>
    public static IEnumerable<T> LoadAll<T>(string prefix)
        where T : class =>
        Entries.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>();

    private static object Loaded(object resource)
    {
        (resource as Asset)?.OnLoaded();
        return resource;
    }
}
