namespace Kandimor.Host.Audio;

/// <summary>Keeps the mix below full scale: it ducks at once for a peak and recovers slowly.</summary>
internal sealed class PeakLimiter : IInsert
{
    public const float Ceiling = 0.95f;

    private const float RecoverySeconds = 0.25f;
    private const float RecoveryPerFrame = 1 / (RecoverySeconds * Mixer.SampleRate);

    private float _gain = 1;

    public void Process(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            _gain += (1 - _gain) * RecoveryPerFrame;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;

            block[i] *= _gain;
            block[i + 1] *= _gain;
        }
    }
}
