namespace Kandimor.Host.Audio;

/// <summary>
/// A sound held in memory, mono or interleaved stereo. Lazy samples are made at the latest when it first plays.
/// </summary>
public sealed class SoundClip(Lazy<float[]> samples, int channels = 1, int sampleRate = Mixer.SampleRate) : Asset
{
    public SoundClip(float[] samples, int channels = 1, int sampleRate = Mixer.SampleRate)
        : this(new Lazy<float[]>(samples), channels, sampleRate)
    {
    }

    /// <summary>Writing to them changes the clip, even while it plays.</summary>
    public float[] Samples => samples.Value;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Frames => Samples.Length / channels;

    public float Seconds => Frames / (float)sampleRate;

    /// <summary>A clip that the reader fills, once.</summary>
    public static SoundClip FromReader(string name, int frames, int channels, int sampleRate, Action<float[]> reader)
    {
        var samples = new float[frames * channels];
        reader(samples);
        return new SoundClip(samples, channels, sampleRate) { AssetName = name };
    }
}
