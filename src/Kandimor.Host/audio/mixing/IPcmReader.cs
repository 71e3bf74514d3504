namespace Kandimor.Host.Audio;

/// <summary>Makes or decodes the samples of a <see cref="PcmStream"/>, on the audio thread.</summary>
public interface IPcmReader
{
    /// <summary>Writes interleaved samples and returns how many; none ends the stream.</summary>
    int Read(Span<float> destination);
}
