/*
 * Keeps a vehicle's switch states and passes each change to the lamps whose kind that switch
 * works. The list of lamps is empty until OnStart fills it, so earlier changes only store their
 * state, and OnStart then applies the DRL, beam and hazard states. UpdateLights and the calls
 * built on it reach the lamps directly and leave the stored switches alone. The mask methods carry
 * switches as bits of one byte.
 */
using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>A vehicle's light switches; they work the lamps that were on or below it when it started.</summary>
[RunOrder(100)]
public sealed class LightsController : Component
{
    private const float LeastBraking = 0.1f;

    internal bool _drl;
    internal bool _lowBeam;
    internal bool _highBeam;
    internal bool _hazard;
    internal bool _fog;

    /// <summary>What is lit in each position of a single light switch.</summary>
    internal Sequence[] _sequence = [];

    private List<ILightModule> _modules = [];

    public bool DRL { get => _drl; set => Switch(ref _drl, value, LightTypes.DRL); }

    public bool LowBeam { get => _lowBeam; set => Switch(ref _lowBeam, value, LightTypes.LowBeam); }

    public bool HighBeam { get => _highBeam; set => Switch(ref _highBeam, value, LightTypes.HighBeam); }

    public bool Hazard { get => _hazard; set => Switch(ref _hazard, value, LightTypes.Hazard); }

    public bool Fog { get => _fog; set => Switch(ref _fog, value, LightTypes.Fog); }

    /// <summary>
    /// Only kinds numbered 0 to 7 fit in the byte: DRL and Hazard on give 1 | 128 = 129, while Fog,
    /// number 8, falls outside it.
    /// </summary>
    public static byte ToMask(bool isOn, LightTypes type) => (byte)((isOn ? 1 : 0) << (int)type);

    public static bool FromMask(byte mask, LightTypes type) => (mask & ToMask(true, type)) != 0;

    /// <summary>The switches as other players are told of them, which is without the fog lamps.</summary>
    public byte ToMask() => (byte)(
        ToMask(_drl, LightTypes.DRL) | ToMask(_lowBeam, LightTypes.LowBeam)
        | ToMask(_highBeam, LightTypes.HighBeam) | ToMask(_hazard, LightTypes.Hazard));

    public void FromMask(byte mask)
    {
        DRL = FromMask(mask, LightTypes.DRL);
        LowBeam = FromMask(mask, LightTypes.LowBeam);
        HighBeam = FromMask(mask, LightTypes.HighBeam);
        Hazard = FromMask(mask, LightTypes.Hazard);
        Fog = false;
    }

    /// <summary>Switches lamps without moving a switch.</summary>
    public void UpdateLights(LightTypes type, bool isOn)
    {
        foreach (var module in _modules)
        {
            if (Works(type, module.Type))
                module.IsOn = isOn;
        }
    }

    /// <summary>
    /// The limit is exclusive: braking of exactly 0.1 leaves the lamps dark.
    /// </summary>
    public void UpdateBrakeLights(float braking) => UpdateLights(LightTypes.Brake, braking > LeastBraking);

    public void UpdateReverse(bool isOn) => UpdateLights(LightTypes.Reverse, isOn);

    public void UpdateSequence(int index)
    {
        // Read first, so an index out of range throws before any lamp changes.
        var lit = _sequence[index].types;
        // Everything goes out before anything is lit, because positions may share kinds and
        // LowBeam also works DRL lamps; mixing the two steps could put out a lamp just lit.
        foreach (var type in _sequence.SelectMany(position => position.types))
            UpdateLights(type, false);
        foreach (var type in lit)
            UpdateLights(type, true);
    }

    protected override void OnStart()
    {
        // A trailer's lamps follow the vehicle that tows it, but a carried vehicle keeps its own.
        var vehicle = FindAbove<LandVehicleBehavior>();
        _modules = FindAllBelow<ILightModule>().FindAll(lamp => ((Component)lamp).FindAbove<LandVehicleBehavior>() == vehicle);
        UpdateLights(LightTypes.DRL, _drl);
        UpdateLights(LightTypes.LowBeam, _lowBeam);
        UpdateLights(LightTypes.HighBeam, _highBeam);
        UpdateLights(LightTypes.Hazard, _hazard);
    }

    /// <summary>
    /// Lamps keep no record of the switch that lit them, so where switches overlap the latest call
    /// wins: LowBeam off also puts out DRL lamps, and Hazard off stops both turn signals.
    /// </summary>
    private static bool Works(LightTypes lightSwitch, LightTypes lamp) => lightSwitch switch
    {
        LightTypes.LowBeam => lamp is LightTypes.DRL or LightTypes.LowBeam,
        LightTypes.Hazard => lamp is LightTypes.Hazard or LightTypes.TurnLeft or LightTypes.TurnRight,
        _ => lamp == lightSwitch,
    };

    private void Switch(ref bool state, bool isOn, LightTypes type)
    {
        // Compares with the stored switch, not the lamps, so setting the same value again does not
        // undo what UpdateLights did.
        if (state == isOn)
            return;
        state = isOn;
        UpdateLights(type, isOn);
    }

    public sealed class Sequence
    {
        public LightTypes[] types = [];
    }
}
