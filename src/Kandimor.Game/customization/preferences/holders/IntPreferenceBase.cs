namespace Vorlanix.Customization;

/// <summary>A whole number between limits that its kind decides.</summary>
public abstract class IntPreferenceBase : PreferenceHolder<int>
{
    public abstract int Min { get; }
    public abstract int Max { get; }

    public override int Value { set => base.Value = Maths.Clamp(value, Min, Max); }

    protected override void OnValidate() => _default = Maths.Clamp(_default, Min, Max);
}
