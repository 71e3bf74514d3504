namespace Kandimor.Content.Sounds;

/// <summary>A band-pass filter that leaves its own frequency as loud as it was; a sharper one rings longer.</summary>
internal sealed class Resonance(float hertz, float sharpness)
{
    private float _slope = SlopeOf(hertz);
    private float _band;
    private float _low;

    public float Hertz { set => _slope = SlopeOf(value); }

    public float Pass(float input)
    {
        var high = (input - (1 / sharpness + _slope) * _band - _low) / (1 + _slope / sharpness + _slope * _slope);
        var band = _band + _slope * high;
        _band = band + _slope * high;
        _low += 2 * _slope * band;
        return band / sharpness;
    }

    private static float SlopeOf(float hertz) => float.TanPi(hertz * Signal.SampleSeconds);
}
