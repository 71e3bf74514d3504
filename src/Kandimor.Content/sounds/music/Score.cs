namespace Kandimor.Content.Sounds;

/// <summary>A song as strokes on a time line, from which any stretch is mixed in stereo while it plays.</summary>
internal sealed class Score(IEnumerable<Score.Stroke> strokes)
{
    private const float Peak = 0.92f;

    /// <summary>How hard the mix is pressed into the curve that rounds its peaks.</summary>
    private const float Drive = 1.25f;

    /// <summary>No note rings longer than this.</summary>
    private const int LongestNoteFrames = 4 * Mixer.SampleRate;

    private readonly Stroke[] _strokes = [.. strokes.OrderBy(stroke => stroke.Frame)];

    /// <summary>Synthesizes the notes in the order in which they are needed, so that mixing does not have to.</summary>
    public void Rehearse()
    {
        foreach (var stroke in _strokes)
            _ = stroke.Note.Value;
    }

    public void Mix(int firstFrame, Span<float> mix)
    {
        var endFrame = firstFrame + mix.Length / Mixer.Channels;
        foreach (var stroke in _strokes)
        {
            if (stroke.Frame >= endFrame)
                break;
            if (stroke.Frame + LongestNoteFrames > firstFrame)
                Add(stroke, stroke.Frame - firstFrame, mix);
        }

        foreach (ref var sample in mix)
            sample = Mastered(sample);
    }

    private static void Add(Stroke stroke, int offset, Span<float> mix)
    {
        var note = stroke.Note.Value;
        var end = Math.Min(offset + note.Length, mix.Length / Mixer.Channels);
        for (var frame = Math.Max(0, offset); frame < end; frame++)
        {
            mix[2 * frame] += note[frame - offset] * stroke.Left;
            mix[2 * frame + 1] += note[frame - offset] * stroke.Right;
        }
    }

    private static float Mastered(float sample)
    {
        var driven = Math.Clamp(sample * Drive, -1.5f, 1.5f);
        return Peak * driven * (1 - 4f / 27 * driven * driven);
    }

    /// <summary>A note, the frame at which it begins, and its gain on either side.</summary>
    public readonly record struct Stroke(Lazy<float[]> Note, int Frame, float Left, float Right);
}
