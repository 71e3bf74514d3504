namespace Kandimor.Host.Audio;

/// <summary>Removes any constant offset, and any sample that is not a number, from the mix.</summary>
internal sealed class DcBlocker : IInsert
{
    /// <summary>Puts the corner at about 7 Hz.</summary>
    private const float Pole = 0.999f;

    /// <summary>Smaller values are flushed to zero, because denormal numbers are slow.</summary>
    private const float Silence = 1e-9f;

    private Vector2 _lastInput;
    private Vector2 _lastOutput;

    public void Process(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            var input = float.IsFinite(block[i] + block[i + 1]) ? new Vector2(block[i], block[i + 1]) : Vector2.Zero;
            _lastOutput = input - _lastInput + Pole * _lastOutput;
            _lastInput = input;
            (block[i], block[i + 1]) = (_lastOutput.X, _lastOutput.Y);
        }

        if (_lastOutput.Length() < Silence)
            _lastOutput = Vector2.Zero;
    }
}
