/*
 * Resamples a clip to the mixer's rate by stepping a fractional frame position through it and
 * blending the two neighbouring frames.
 */
namespace Kandimor.Host.Audio;

/// <summary>Plays a <see cref="SoundClip"/> at any pitch, once or in a loop.</summary>
public sealed class ClipStream(SoundClip clip) : ISound
{
    private readonly ClipWindow _window = new(clip);
    private readonly int _frames = clip.Frames;
    private double _frame;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>It is silent until <see cref="Mixer.Time"/> reaches this.</summary>
    public double StartTime { get; init; }

    public bool HasEnded => _frames == 0 || (!Loops && _frame >= _frames);

    /// <summary>The place in the clip, in seconds.</summary>
    public float Time
    {
        get => (float)(_frame / clip.SampleRate);
        set => _frame = Math.Max(0, (double)value * clip.SampleRate);
    }

    public void Read(Span<float> block)
    {
        var (frames, loops, position) = (_frames, Loops, _frame);
        // At Pitch 1, a clip at half the mixer's rate advances 0.5 frames per output frame; a
        // pitch of zero, below zero or NaN holds the position.
        var advance = Pitch > 0 ? (double)Pitch * clip.SampleRate / Mixer.SampleRate : 0;
        // Output frames left until StartTime, at most one block; the loop skips them, and they
        // stay silent because the block arrives silent.
        var delay = (int)Math.Clamp((StartTime - Mixer.Time) * Mixer.SampleRate, 0, Mixer.BlockFrames);

        for (var i = delay * Mixer.Channels; i < block.Length && frames > 0 && (loops || position < frames); i += Mixer.Channels)
        {
            // The remainder keeps the overshoot: 100.5 in a clip of 100 frames becomes 0.5.
            if (position >= frames)
                position %= frames;

            var frame = (int)position;
            // The last frame blends into frame 0 when looping, otherwise with itself, so no index
            // passes the clip's end.
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var blended = Vector2.Lerp(_window.At(frame), _window.At(next), (float)(position - frame));
            (block[i], block[i + 1]) = (blended.X, blended.Y);
            position += advance;
        }

        _frame = position;
    }
}
