namespace Vorlanix.Customization.UI;

/// <summary>The tag under which the category buttons on its object are shown.</summary>
public sealed class ParentCategory : Component, ITaggedObject
{
    internal TagAsset? _tag;

    public TagAsset? Tag { get => _tag; set => _tag = value; }
}
