using Vorlanix.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Adds top gears to the gearbox on its object; each also quickens the shifts while it is in service.</summary>
[RunOrder(TuningOrder.Preferences)]
public sealed class GearboxPreference : IntPreferenceBase
{
    /// <summary>The seconds of a shift once every gear has been added.</summary>
    internal float _shiftTime;

    internal float[] _newGears = [];

    private Gearbox _gearbox = null!;
    private TCU? _transmission;
    private float[] _defaultGears = [];
    private float _defaultShiftTime;

    public override int Min => 0;
    public override int Max => _newGears.Length;

    public override int Value
    {
        set
        {
            base.Value = value;
            _gearbox._ratios = [.. _defaultGears, .. _newGears[..Value]];
            _gearbox.CurrentGear = Math.Min(_gearbox.CurrentGear, _gearbox.GearsCount);
            if (IsLive)
                ShiftAsAt(Value);
        }
    }

    protected override void OnCreate()
    {
        (_gearbox, _transmission) = (Get<Gearbox>(), FindAbove<TCU>());
        (_defaultGears, _defaultShiftTime) = (_gearbox._ratios, _transmission?._shiftTime ?? 0);
    }

    protected override void OnEnable() => ShiftAsAt(Value);

    protected override void OnDisable() => ShiftAsAt(0);

    private void ShiftAsAt(int stage) =>
        _transmission?._shiftTime = Maths.Lerp(_defaultShiftTime, _shiftTime, Maths.InverseLerp(Min, Max, stage));
}
