using Vorlanix.UI;

namespace Vorlanix.Categories;

/// <summary>An entry that is shown as a callout; choosing it only raises its event.</summary>
public sealed class CategoryButton : CategorySelector, IAnchoredButton
{
    internal string _label = "";
    internal Vector3 _offset;

    /// <summary>Euler degrees that turn the object's x axis towards the label.</summary>
    internal Vector3 _rotation;

    internal WiredEvent _onClick = new();

    public string Name => _label;
    public Vector3 Origin { get => Object.PointToWorld(_offset); set => _offset = Object.PointToLocal(value); }
    public Vector3 Destination => Origin + Object.Heading(_rotation);
    public bool IsValid => true;

    public override void Select() => _onClick.Invoke();
}
