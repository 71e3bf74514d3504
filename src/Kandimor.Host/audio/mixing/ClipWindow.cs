namespace Kandimor.Host.Audio;

/// <summary>The frames of a clip that are at hand: all of a held clip, and a short stretch of a streamed one.</summary>
internal sealed class ClipWindow
{
    private const int StreamedFrames = 2048;

    private readonly ClipRenderer? _render;
    private readonly float[] _samples;
    private readonly int _channels;
    private int _first;
    private int _end;

    public ClipWindow(SoundClip clip)
    {
        (_render, _channels) = (clip.OpenRenderer?.Invoke(), clip.Channels);
        (_samples, _end) = _render is null ? (clip.Samples, clip.Frames) : (new float[StreamedFrames * _channels], 0);
    }

    /// <summary>A frame's left and right sample.</summary>
    public Vector2 At(int frame)
    {
        if (frame < _first || frame >= _end)
            MoveTo(frame);
        var index = (frame - _first) * _channels;
        return new Vector2(_samples[index], _samples[index + _channels - 1]);
    }

    /// <summary>Keeps the frame before, which playback still blends from.</summary>
    private void MoveTo(int frame)
    {
        _first = Math.Max(0, frame - 1);
        _end = _first + StreamedFrames;
        Array.Clear(_samples);
        _render!(_first, _samples);
    }
}
