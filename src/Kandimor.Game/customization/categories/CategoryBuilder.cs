/*
 * Turns tags or plain names into one path by putting a slash before each part; null and empty
 * parts drop out without leaving a double slash.
 */
namespace Vorlanix.Categories;

/// <summary>Spells a path such as /Body/Doors with tags.</summary>
public sealed class CategoryBuilder
{
    internal TagAsset?[] _tags = [];

    public string Category => Build(_tags);

    public static string Build(IEnumerable<TagAsset?>? tags) => Build(tags?.Select(tag => tag?.AssetName));

    public static string Build(IEnumerable<string?>? parts) =>
        string.Concat(parts?.Where(part => !string.IsNullOrEmpty(part)).Select(part => $"/{part}") ?? []);
}
