namespace Game.Vehicles;

/// <summary>Measures the positive peak of each block that its object's source plays, in the first channel.</summary>
public sealed class UVMeter : Component, IInsert
{
    private float m_amplitude;

    public float amplitude => m_amplitude;

    public void Process(Span<float> block)
    {
        var peak = 0f;
        for (var i = 0; i < block.Length; i += Mixer.Channels)
            peak = MathF.Max(peak, block[i]);
        m_amplitude = peak;
    }

    protected override void OnCreate() => MusicPlayerManager.uvMeters.Add(this);

    protected override void OnDisable() => m_amplitude = 0;

    protected override void OnDestroy() => MusicPlayerManager.uvMeters.Remove(this);
}
