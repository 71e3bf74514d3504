using static MusicPlayerManager;

namespace Game.Vehicles;

/// <summary>Publishes the newest car speaker's bands as a few bars, compressed so that quiet passages still move them.</summary>
public sealed class SpeakerSpectrum : Component
{
    internal int _barCount = SpectrumMeter.BandCount;
    internal WiredEvent<float[]> _onSpectrumData = new();

    private float[] _bars = [];

    protected override void OnCreate() => _bars = new float[_barCount];

    protected override void OnFrame()
    {
        Array.Clear(_bars);
        var bands = status == PlayerStatus.Playing && mainSpectrumMeter is { } meter ? meter.Bands : [];
        for (var band = 0; band < bands.Length; band++)
            _bars[band * _barCount / bands.Length] += bands[band];
        foreach (ref var bar in _bars.AsSpan())
            bar = MathF.Sqrt(bar);
        _onSpectrumData.Invoke(_bars);
    }
}
