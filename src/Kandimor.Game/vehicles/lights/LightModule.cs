/*
 * Drives a lamp each frame from its switch and the time of the last change. Setting IsOn only
 * records the state and a start time; OnFrame then turns the time since into a progress from 0 to
 * 1 and writes it to the material or light source that the mode calls for. An emissive lamp skips
 * the progress and is simply white or black.
 */
namespace Vorlanix.Vehicles;

/// <summary>A lamp that works through its renderer's material or through a light source.</summary>
public sealed class LightModule : Component, ILightModule
{
    private const float LongAgo = -1000;
    private const float IdleBrakeIntensity = 0.25f;
    private const float Dark = 0.0001f;

    internal LightTypes _type;
    internal Modes _mode;

    /// <summary>Seconds.</summary>
    internal float _animLength = 2;

    internal string _animFieldName = "_AnimTime";
    internal string _intensityFieldName = "_BaseColor";
    internal string _emissionFieldName = "_BaseColor";

    /// <summary>Seconds.</summary>
    internal float _fadeLength = 1;

    internal float _intensity = 1;
    internal bool _braking;
    internal bool _isOn;

    private float _changedTime;
    private Renderer? _renderer;
    private LightSource? _light;

    public enum Modes
    {
        EmissiveMat,
        AnimatedMat,
        Light,
        Object,
    }

    public LightTypes Type => _type;

    public bool ShowIntensityField => _mode is Modes.EmissiveMat or Modes.AnimatedMat;

    /// <summary>Switched back in the middle of its animation, it turns round where it is.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            // A caller may set the same value every frame, as for braking; without this check each
            // repeat would mirror the progress.
            if (_isOn == value)
                return;
            // With a length of 2, on at 10 and off at 10.5 leaves 1.5, so the start becomes 9 and
            // the progress is 1 - 1.5 / 2 = 0.25, just where it had got to.
            var remaining = MathF.Max(_animLength - (Clock.Now - _changedTime), 0);
            _changedTime = Clock.Now - remaining;
            _isOn = value;
        }
    }

    private MaterialProperties Properties => (_renderer ??= Get<Renderer>()).Properties;

    /// <summary>
    /// Puts the last change far in the past, so the lamp starts in its final state instead of
    /// animating.
    /// </summary>
    protected override void OnStart() => _changedTime = LongAgo;

    protected override void OnFrame()
    {
        if (_mode == Modes.EmissiveMat)
            Properties[_emissionFieldName] = _isOn ? Color.White : Color.Black;
        else if (_mode == Modes.AnimatedMat)
            Animate();
        else if (_mode == Modes.Light)
            Fade();
    }

    private void Animate()
    {
        var isBrake = _type == LightTypes.Brake;
        Properties[_animFieldName] = isBrake && _braking ? 1 : ProgressOver(_animLength);
        Properties[_intensityFieldName] = isBrake && !_braking ? IdleBrakeIntensity : 1;
    }

    private void Fade()
    {
        var level = ProgressOver(_fadeLength);
        _light ??= Get<LightSource>();
        (_light.Intensity, _light.Enabled) = (level * _intensity, level > Dark);
    }

    /// <summary>From 0, off, to 1, on.</summary>
    private float ProgressOver(float seconds)
    {
        // A length of zero or less counts as finished, which also avoids dividing by zero.
        var elapsed = seconds > 0 ? Maths.Clamp01((Clock.Now - _changedTime) / seconds) : 1;
        return _isOn ? elapsed : 1 - elapsed;
    }
}
