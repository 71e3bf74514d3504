namespace Vorlanix.Customization;

/// <summary>A number between two limits.</summary>
public sealed class FloatPreference : FloatPreferenceBase
{
    internal bool _porcentage;
    internal Vector2 _limits;

    /// <summary>Raised by every set, also by one that changes nothing.</summary>
    internal WiredEvent<float> _onValueChanged = new();

    public override float Min => _limits.X;
    public override float Max => _limits.Y;
    public override bool Porcentage => _porcentage;

    public override float Value
    {
        set
        {
            base.Value = Maths.Clamp(value, Min, Max);
            _onValueChanged.Invoke(Value);
        }
    }

    protected override void OnValidate()
    {
        _limits.X = MathF.Min(Min, Max);
        _default = Maths.Clamp(_default, Min, Max);
    }
}
