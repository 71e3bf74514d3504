/*
 * Eases an amplitude and a frequency towards their gains times the intensity, then uses them to
 * draw an offset from simplex noise after one chosen stage. The offset is eased too and added to
 * the state's correction, so a sudden change of intensity doesn't jerk the view.
 */
namespace Game.Cameras;

/// <summary>Shakes a virtual camera, fading in and out with its intensity.</summary>
public sealed class CameraRigNoiseController : CameraExtension
{
    private static readonly SimplexNoise Source = new(seed: 0);

    internal CameraStage _applyAfter = CameraStage.Noise;
    internal float _amplitudeGain = 0.25f;
    internal float _frequencyGain = 50;

    /// <summary>The easing time of the offset.</summary>
    internal float _damp = 0.5f;

    /// <summary>The easing time of the amplitude and the frequency.</summary>
    internal float _lerp = 0.5f;

    internal float _intensity;

    private float _amplitude;
    private float _frequency;
    private float _time;
    private Vector3 _noise;

    public float Intensity
    {
        get => _intensity;
        set => _intensity = Maths.Clamp01(value);
    }

    public override void AfterStage(CameraStage stage, ref CameraState state, float deltaTime)
    {
        if (stage != _applyAfter || deltaTime == 0)
            return;

        _amplitude = Maths.Lerp(_amplitude, _amplitudeGain * _intensity, deltaTime / _lerp);
        _frequency = Maths.Lerp(_frequency, _frequencyGain * _intensity, deltaTime / _lerp);
        // Summing the steps lets the frequency change without a jump in the noise; multiplying the
        // total time by it would skip ahead.
        _time += deltaTime * _frequency;

        var direction = new Vector3(Source.At(_time, 0), Source.At(0, _time), Source.At(0, 0, _time)).Direction;
        _noise = Maths.Lerp(_noise, direction * _amplitude, deltaTime / _damp);
        state.Correction += _noise;
    }
}
