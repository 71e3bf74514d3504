namespace Vorlanix.UI;

/// <summary>A callout on a point of its object, whose label is one world unit away.</summary>
public abstract class BaseAnchoredButton : Component, IAnchoredButton
{
    internal Vector3 _offset;

    /// <summary>Euler degrees that turn the object's x axis towards the label.</summary>
    internal Vector3 _rotation;

    public abstract string Name { get; }

    public virtual Vector3 Origin
    {
        get => Object.PointToWorld(_offset);
        set => _offset = Object.PointToLocal(value);
    }

    public virtual Vector3 Destination => Origin + Object.Heading(_rotation);

    public abstract bool IsValid { get; }

    public abstract void Select();
}
