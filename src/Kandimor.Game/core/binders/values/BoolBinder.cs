namespace Vorlanix.Binders;

/// <summary>Pushes a shared switch, or its opposite.</summary>
public sealed class BoolBinder : ValueBinder<bool>
{
    internal bool _inverse;

    protected override void OnValueChanged() => _onValueChanged.Invoke(_value.Value != _inverse);
}
