using NLayer;

namespace Kandimor.Host.Audio;

/// <summary>Decodes an mp3 file from memory, so that the audio thread never waits for the disk. Damage ends the sound.</summary>
public sealed class Mp3Reader : IPcmReader
{
    private const int ChunkSamples = 16384;

    private readonly MpegFile _file;

    /// <exception cref="IOException">The file cannot be read, or is no mp3.</exception>
    public Mp3Reader(string path)
    {
        try
        {
            _file = new MpegFile(new MemoryStream(File.ReadAllBytes(path)));
            (Channels, SampleRate) = (_file.Channels, _file.SampleRate);
        }
        catch (Exception failure) when (failure is not IOException)
        {
            throw new IOException($"Cannot play \"{path}\": {failure.Message}", failure);
        }
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Read(Span<float> destination)
    {
        try
        {
            return _file.ReadSamples(destination);
        }
        catch (Exception failure)
        {
            // The decoder has no exception of its own: a bad frame surfaces as whatever it trips over.
            Log.Warning($"An mp3 file breaks off: {failure.Message}");
            return 0;
        }
    }

    /// <summary>Plays the rest of the file, decoding as it goes.</summary>
    public PcmStream ToStream() => new(this, Channels, SampleRate);

    /// <summary>Decodes the rest of the file at once.</summary>
    public SoundClip ToClip()
    {
        List<float> samples = [];
        var chunk = new float[ChunkSamples];
        while (Read(chunk) is > 0 and var count)
            samples.AddRange(chunk.AsSpan(0, count));
        return new SoundClip([.. samples], Channels, SampleRate);
    }
}
