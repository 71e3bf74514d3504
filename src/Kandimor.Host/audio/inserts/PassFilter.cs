namespace Kandimor.Host.Audio;

/// <summary>Lets through what its object's source plays below a frequency, or else above it.</summary>
public sealed class PassFilter : Component, IInsert
{
    private const float HighestCutoff = 0.49f * Mixer.SampleRate;

    /// <summary>Keeps the state from decaying into denormal numbers, which are slow.</summary>
    private const float Floor = 1e-20f;

    private Vector2 _band;
    private Vector2 _low;

    public bool PassesHighs { get; set; }

    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 5000;

    /// <summary>The gain at the cutoff.</summary>
    public float Resonance { get; set; } = 1;

    public void Process(Span<float> block)
    {
        var slope = float.TanPi(MathF.Min(Cutoff, HighestCutoff) / Mixer.SampleRate);
        var feedback = 1 / Resonance + slope;
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            var input = new Vector2(block[i] + Floor, block[i + 1] + Floor);
            var high = (input - feedback * _band - _low) / (1 + slope * feedback);
            var band = _band + slope * high;
            var low = _low + slope * band;
            (_band, _low) = (band + slope * high, low + slope * band);
            (PassesHighs ? high : low).CopyTo(block[i..]);
        }
    }
}
