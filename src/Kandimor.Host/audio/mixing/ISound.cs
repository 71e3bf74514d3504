namespace Kandimor.Host.Audio;

/// <summary>A stream that can be played faster or slower, and that may come to an end.</summary>
public interface ISound : ISampleStream
{
    /// <summary>The speed of playback: 1 is as recorded, 2 an octave higher.</summary>
    float Pitch { get; set; }

    bool HasEnded { get; }
}
