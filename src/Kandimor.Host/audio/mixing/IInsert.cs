namespace Kandimor.Host.Audio;

/// <summary>
/// An effect or a tap in the signal path of a <see cref="MixNode"/>, called on the audio thread. A component that is one filters
/// the first <see cref="SoundSource"/> of its object.
/// </summary>
public interface IInsert
{
    /// <summary>Changes a block of interleaved stereo in place.</summary>
    void Process(Span<float> block);
}
