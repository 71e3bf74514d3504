/// <summary>Gives an object any number of tags.</summary>
public sealed class TagList : Component
{
    internal TagAsset[] _tags = [];

    public IReadOnlyList<TagAsset> Tags => _tags;

    public bool Has(TagAsset tag) => _tags.Contains(tag);

    /// <summary>
    /// False for an empty argument, since nothing can match.
    /// </summary>
    public bool HasAny(IEnumerable<TagAsset> tags) => tags.Any(Has);

    /// <summary>
    /// True for an empty argument, as HasNone is too, so check for emptiness first if that matters.
    /// </summary>
    public bool HasAll(IEnumerable<TagAsset> tags) => tags.All(Has);

    public bool HasNone(IEnumerable<TagAsset> tags) => !HasAny(tags);
}
