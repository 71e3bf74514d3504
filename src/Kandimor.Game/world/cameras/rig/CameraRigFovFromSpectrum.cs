/*
 * Turns one value of a shared spectrum into a smoothed effect and adds it to the lens of the
 * camera's final stage. The effect and its velocity carry over from call to call.
 */
namespace Game.Cameras;

/// <summary>Widens a virtual camera's view with the bass of the music.</summary>
public sealed class CameraRigFovFromSpectrum : CameraExtension
{
    private const float NarrowestRange = 0.00001f;

    internal SharedList<float>? _spectrum;
    internal int _bassIndex = 1;
    internal float _minAmplitude = 0.1f;
    internal float _maxAmplitude = 0.5f;
    internal bool _invert;
    internal float _extraFov = 10;
    internal float _extraOrthoSize = 5;
    internal float _smoothTime = 0.08f;

    private float _effect;
    private float _vel;

    public override void AfterStage(CameraStage stage, ref CameraState state, float deltaTime)
    {
        if (stage != CameraStage.Final || _spectrum is null || _spectrum.Count <= _bassIndex)
            return;

        // With the defaults an amplitude of 0.3 lies halfway from 0.1 to 0.5, so the effect eases
        // towards 0.5, which adds 5 to the field of view.
        var bass = Maths.InverseLerp(_minAmplitude, _maxAmplitude, _spectrum[_bassIndex]);
        var wanted = _invert ? 1 - bass : bass;
        _effect = _smoothTime > 0 ? Maths.SmoothDamp(_effect, wanted, ref _vel, _smoothTime, deltaTime) : wanted;

        var lens = state.Lens;
        state.Lens = lens.IsOrthographic
            ? lens with { OrthographicSize = lens.OrthographicSize + _extraOrthoSize * _effect }
            : lens with { FieldOfView = lens.FieldOfView + _extraFov * _effect };
    }

    protected override void OnValidate()
    {
        // The lower limit is clamped first because the upper one is measured from it: 0.1 and 0.05
        // become 0.1 and 0.10001.
        _minAmplitude = Maths.Clamp01(_minAmplitude);
        _maxAmplitude = Maths.Clamp(_maxAmplitude, _minAmplitude + NarrowestRange, 1);
    }
}
