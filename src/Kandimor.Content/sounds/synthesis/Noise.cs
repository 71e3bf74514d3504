namespace Kandimor.Content.Sounds;

/// <summary>A band of noise, equally loud whatever its width, and the same for the same seed.</summary>
internal sealed class Noise(float hertz, float sharpness, int seed = 0)
{
    private readonly Rng _rng = new(seed * Mixer.SampleRate + (int)hertz);
    private readonly Resonance _band = new(hertz, sharpness);
    private readonly Resonance _skirt = new(hertz, sharpness);
    private readonly float _gain = MathF.Sqrt(Mixer.SampleRate * sharpness / (MathF.PI * hertz));

    public float Hertz { set => _band.Hertz = _skirt.Hertz = value; }

    /// <summary>The next sample, mostly within -1 to 1.</summary>
    public float Next() => _gain * _skirt.Pass(_band.Pass(_rng.Range(-1f, 1f)));
}
