using Vorlanix.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Strengthens the brake on its object stage by stage.</summary>
[RunOrder(TuningOrder.Preferences)]
public sealed class BrakesPreference : PreferenceConsumer<int>
{
    internal int _stages = 2;

    /// <summary>The relative gain at the top stage.</summary>
    internal float _torqueIncrease;

    private Brakes _brakes = null!;
    private float _defaultMaxTorque;

    public override int Value { set => _brakes.MaxTorque = _defaultMaxTorque * (1 + _torqueIncrease * value / _stages); }

    protected override void OnCreate()
    {
        _brakes = Get<Brakes>();
        _defaultMaxTorque = _brakes.MaxTorque;
    }
}
