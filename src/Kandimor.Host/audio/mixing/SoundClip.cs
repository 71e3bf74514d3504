namespace Kandimor.Host.Audio;

/// <summary>A sound held in memory, mono or interleaved stereo.</summary>
public sealed class SoundClip(float[] samples, int channels = 1, int sampleRate = Mixer.SampleRate) : Asset
{
    public ReadOnlySpan<float> Samples => samples;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public int Frames => samples.Length / channels;

    public float Seconds => Frames / (float)sampleRate;
}
