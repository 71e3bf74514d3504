namespace Vorlanix.Mods;

/// <summary>Joins tags into the key or the path of a mod.</summary>
public sealed class CategoryBuilder
{
    internal string _tags = "";

    public string Category => Build([_tags]);

    /// <summary>The tags that are not empty, joined by "/".</summary>
    public static string Build(string?[]? tags) => string.Join('/', tags?.Where(tag => !string.IsNullOrEmpty(tag)) ?? []);
}
