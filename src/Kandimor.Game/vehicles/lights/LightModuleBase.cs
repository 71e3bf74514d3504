namespace Vorlanix.Vehicles;

/// <summary>A lamp that fades in and out, and blinks if it is a turn signal.</summary>
public abstract class LightModuleBase : Component, ILightModule
{
    private const float FadePerSecond = 5;

    internal LightTypes _type;
    internal float _intensity = 1;
    internal bool _isOn;

    /// <summary>How bright it is at this moment.</summary>
    protected float _realIntensity;

    public LightTypes Type => _type;

    public virtual bool IsOn { get => _isOn; set => _isOn = value; }

    protected override void OnFrame() =>
        _realIntensity = _isOn && _type is LightTypes.TurnLeft or LightTypes.TurnRight or LightTypes.Hazard
            ? _intensity * Blinker.BrightnessAt(Clock.Now)
            : Maths.MoveTowards(_realIntensity, _isOn ? _intensity : 0, FadePerSecond * Clock.Delta);
}
