namespace Kandimor.Host.Audio;

/// <summary>
/// A sound, mono or interleaved stereo, held in memory or streamed. Lazy samples are made at the latest when it first plays.
/// </summary>
public sealed class SoundClip(Lazy<float[]> samples, int channels = 1, int sampleRate = Mixer.SampleRate) : Asset
{
    private int? _streamedFrames;

    public SoundClip(float[] samples, int channels = 1, int sampleRate = Mixer.SampleRate)
        : this(new Lazy<float[]>(samples), channels, sampleRate)
    {
    }

    /// <summary>Writing to them changes a held clip, even while it plays. A streamed clip is rendered whole for them.</summary>
    public float[] Samples => samples.Value;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Frames => _streamedFrames ?? Samples.Length / channels;

    public float Seconds => Frames / (float)sampleRate;

    internal Func<ClipRenderer>? OpenRenderer { get; private init; }

    /// <summary>A long clip that is never held: each playback opens a renderer and takes a stretch at a time.</summary>
    public static SoundClip Streamed(string name, int frames, int channels, Func<ClipRenderer> open)
    {
        return new(new Lazy<float[]>(Whole), channels) { AssetName = name, OpenRenderer = open, _streamedFrames = frames };

        float[] Whole()
        {
            var samples = new float[frames * channels];
            open()(0, samples);
            return samples;
        }
    }

    /// <summary>A clip that the reader fills, once.</summary>
    public static SoundClip FromReader(string name, int frames, int channels, int sampleRate, Action<float[]> reader)
    {
        var samples = new float[frames * channels];
        reader(samples);
        return new SoundClip(samples, channels, sampleRate) { AssetName = name };
    }
}
