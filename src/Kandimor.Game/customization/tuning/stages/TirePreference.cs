using Vorlanix.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Gives the wheel on its object more grip stage by stage.</summary>
[RunOrder(TuningOrder.Preferences)]
public sealed class TirePreference : PreferenceConsumer<int>
{
    internal int _stages = 2;

    /// <summary>The relative gain at the top stage.</summary>
    internal float _frictionIncrease;

    private IWheel _wheel = null!;
    private float _defaultFriction;

    public override int Value { set => _wheel.Friction = _defaultFriction * (1 + _frictionIncrease * value / _stages); }

    protected override void OnCreate()
    {
        _wheel = Get<IWheel>();
        _defaultFriction = _wheel.Friction;
    }
}
