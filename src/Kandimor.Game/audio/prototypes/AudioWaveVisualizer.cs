/// <summary>Draws the latest block that passed through its object's source.</summary>
public sealed class AudioWaveVisualizer : Component, IInsert, IDebugDrawing
{
    private float[]? data;

    public void Process(Span<float> block)
    {
        var frames = block.Length / Mixer.Channels;
        if (data?.Length != frames)
            data = new float[frames];
        for (var i = 0; i < frames; i++)
            data[i] = block[i * Mixer.Channels];
    }

    public void DrawDebug(DebugLines lines) => Waveform.Draw(lines, data);
}
