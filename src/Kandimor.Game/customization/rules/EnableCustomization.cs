namespace Vorlanix.Customization;

/// <summary>Switches one object on, or if inverted off.</summary>
public sealed class EnableCustomization : BaseCustomization
{
    internal SceneObject? _transform;
    internal bool _inverted;

    public override void ApplyCustomization() => _transform.OrNull()?.Active = !_inverted;

    public override void RemoveCustomization() => _transform.OrNull()?.Active = _inverted;
}
