/// <summary>Makes samples for a host on the same object to play.</summary>
public abstract class SignalGenerator : Component
{
    public virtual float Volume { get; set; } = 1;

    /// <summary>Fills the buffer with interleaved samples, on the audio thread.</summary>
    public abstract void Synthesize(Span<float> buffer, int channels, int sampleRate);
}
