/*
 * Holds a number that its setter clamps between two bounds before storing and announcing it.
 */
namespace Vorlanix.Mods;

/// <summary>A tunable number within a range.</summary>
public sealed class FloatMod : GenericMod<float>, IFloatMod
{
    internal float _min;
    internal float _max = 1;
    internal bool _porcentage;
    internal WiredEvent<float> _onValueChanged = new();

    public bool Porcentage => _porcentage;

    public float Min => _min;

    public float Max => _max;

    public WiredEvent<float> OnValueChanged => _onValueChanged;

    public override float Value
    {
        set
        {
            base.Value = Maths.Clamp(value, _min, _max);
            _onValueChanged.Invoke(Value);
        }
    }

    /// <summary>
    /// A boxed double cannot be unboxed as a float, so it is narrowed first.
    /// </summary>
    public override object? BaseValue
    {
        set => base.BaseValue = value is double precise ? (float)precise : value;
    }

    protected override void OnValidate()
    {
        // Orders the bounds before the value is clamped again: 2 and 1 become 2 and 2.
        _max = Math.Max(_max, _min);
        Value = Value;
    }
}
