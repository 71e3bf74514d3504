/// <summary>A siren for trying out hosts. It sweeps once a second, and is always at full volume.</summary>
public sealed class SineWaveGenerator : SignalGenerator
{
    private const float LowestHertz = 220;
    private const float HighestHertz = 660;

    public float frequency = 440;

    private float phase;

    public override void Synthesize(Span<float> buffer, int channels, int sampleRate)
    {
        for (var i = 0; i + channels <= buffer.Length; i += channels)
        {
            buffer.Slice(i, channels).Fill(MathF.Sin(phase));
            phase = (phase + frequency * MathF.Tau / sampleRate) % MathF.Tau;
        }
    }

    protected override void OnFrame() =>
        frequency = Maths.Lerp(LowestHertz, HighestHertz, (MathF.Sin(MathF.Tau * Clock.Now) + 1) / 2);
}
