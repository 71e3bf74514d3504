namespace Kandimor.Host.Audio;

/// <summary>
/// Plays what a reader writes, a buffer at a time, at any rate. Of more than two channels it plays the first two.
/// </summary>
public sealed class PcmStream(IPcmReader reader, int channels, int sampleRate, int bufferFrames = PcmStream.DefaultBufferFrames)
    : ISound, IDisposable
{
    public const int DefaultBufferFrames = 2048;

    private readonly float[] _buffer = new float[bufferFrames * channels];
    private int _filled;
    private int _cursor;
    private Vector2 _from;
    private Vector2 _to;
    private double _between = 1;

    public float Pitch { get; set; } = 1;

    public bool HasEnded { get; private set; }

    public void Read(Span<float> block)
    {
        var advance = Pitch > 0 ? (double)Pitch * sampleRate / Mixer.SampleRate : 0;
        for (var i = 0; i < block.Length && !HasEnded; i += Mixer.Channels)
        {
            for (; _between >= 1; _between--)
                (_from, _to) = (_to, NextFrame());

            var frame = Vector2.Lerp(_from, _to, (float)_between);
            (block[i], block[i + 1]) = (frame.X, frame.Y);
            _between += advance;
        }
    }

    /// <summary>Disposes of the reader, if it holds anything.</summary>
    public void Dispose() => (reader as IDisposable)?.Dispose();

    private Vector2 NextFrame()
    {
        if (_cursor + channels > _filled && !HasEnded)
        {
            (_cursor, _filled) = (0, reader.Read(_buffer));
            HasEnded = _filled < channels;
        }

        if (HasEnded)
            return Vector2.Zero;

        var frame = new Vector2(_buffer[_cursor], _buffer[channels > 1 ? _cursor + 1 : _cursor]);
        _cursor += channels;
        return frame;
    }
}
