namespace Kandimor.Host.Audio;

/// <summary>Plays a <see cref="SoundClip"/> at any pitch, once or in a loop.</summary>
public sealed class ClipStream(SoundClip clip) : ISampleStream
{
    private double _frame;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool HasEnded => clip.Frames == 0 || (!Loops && _frame >= clip.Frames);

    /// <summary>The place in the clip, in seconds.</summary>
    public float Time
    {
        get => (float)(_frame / clip.SampleRate);
        set => _frame = Math.Max(0, (double)value * clip.SampleRate);
    }

    public void Read(Span<float> block)
    {
        var samples = clip.Samples;
        var (frames, channels, loops, position) = (clip.Frames, clip.Channels, Loops, _frame);
        var advance = Math.Max(0, (double)Pitch * clip.SampleRate / Mixer.SampleRate);

        for (var i = 0; i < block.Length && frames > 0 && (loops || position < frames); i += Mixer.Channels)
        {
            if (position >= frames)
                position %= frames;

            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var blend = (float)(position - frame);
            block[i] = float.Lerp(samples[frame * channels], samples[next * channels], blend);
            block[i + 1] = float.Lerp(samples[(frame + 1) * channels - 1], samples[(next + 1) * channels - 1], blend);
            position += advance;
        }

        _frame = position;
    }
}
