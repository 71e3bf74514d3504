namespace Kandimor.NetworkV2.Client;

/// <summary>A gate that stays open for a number of frames after the sound has dropped below a level.</summary>
public sealed class SilenceDetector(float rmsThreshold, int hangFrames)
{
    private int _hang;

    public bool IsSilence(ReadOnlySpan<float> frame)
    {
        if (frame.IsEmpty)
            return true;
        var energy = 0.0;
        foreach (var sample in frame)
            energy += sample * sample;
        if (Math.Sqrt(energy / frame.Length) >= rmsThreshold)
            _hang = hangFrames;
        else if (_hang > 0)
            _hang--;
        else
            return true;
        return false;
    }
}
