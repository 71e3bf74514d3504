namespace Kandimor.Host.Audio;

/// <summary>Sound that the mixer pulls, on the audio thread.</summary>
public interface ISampleStream
{
    /// <summary>Writes interleaved stereo at <see cref="Mixer.SampleRate"/> into a block that arrives silent.</summary>
    void Read(Span<float> block);
}
