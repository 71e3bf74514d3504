/*
 * Both outcomes of the filter go through Switch, which gives the two lists opposite states.
 * Removal therefore turns _toEnable off and _toDisable on, whatever state the objects had before.
 */
namespace Vorlanix.Customization;

/// <summary>Shows some objects in place of others.</summary>
public sealed class TransformCustomization : BaseCustomization
{
    internal SceneObject[] _toEnable = [];
    internal SceneObject[] _toDisable = [];

    public override void ApplyCustomization() => Switch(isApplied: true);

    public override void RemoveCustomization() => Switch(isApplied: false);

    private void Switch(bool isApplied)
    {
        foreach (var piece in _toEnable)
            piece.OrNull()?.Active = isApplied;
        foreach (var piece in _toDisable)
            piece.OrNull()?.Active = !isApplied;
    }
}
