/// <summary>Marks the place of a view of a tap's blocks; it draws nothing.</summary>
public sealed class WaveformDisplay : Component
{
    internal int _channels = 2;

    public int Channels { get => _channels; set => _channels = value; }

    public void SetWaveform(float[] samples)
    {
    }
}
