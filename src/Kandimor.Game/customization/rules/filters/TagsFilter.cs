namespace Vorlanix.Customization;

/// <summary>Tests an object's tag list; an empty list asks for nothing.</summary>
public sealed class TagsFilter : Asset, IFilter
{
    internal TagAsset[] _hasAny = [];
    internal TagAsset[] _hasAll = [];
    internal TagAsset[] _hasNone = [];

    public bool Validate(SceneObject target) => target.Find<TagList>() is { } tags
        && (_hasAny.Length == 0 || tags.HasAny(_hasAny)) && tags.HasAll(_hasAll) && tags.HasNone(_hasNone);
}
