using Vorlanix.UI;

namespace Vorlanix.Customization.UI;

/// <summary>A floating button that is shown under the tag of the <see cref="ParentCategory"/> on its object.</summary>
public sealed class CategoryButton : Component, IFloatingButton
{
    internal TagAsset? _targetTag;
    internal Vector3 _offset;

    /// <summary>Euler degrees that turn the object's x axis towards the label.</summary>
    internal Vector3 _rotation;

    private ParentCategory? _parentCategory;

    public TagAsset? Tag { get => Parent.Tag; set => Parent.Tag = value; }
    public TagAsset? TargetTag => _targetTag;
    public Vector3 Origin { get => Object.PointToWorld(_offset); set => _offset = Object.PointToLocal(value); }
    public Vector3 Target => Origin + Object.Heading(_rotation);

    private ParentCategory Parent => _parentCategory ??= Get<ParentCategory>();
}
