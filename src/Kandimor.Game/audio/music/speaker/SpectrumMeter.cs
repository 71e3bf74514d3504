/*
 * Folds the first channel's spectrum into 32 bands on each frame in which the source plays. Audio
 * blocks enter through Process, and the sums leave through Bands. From creation to destruction the
 * meter stands in the manager's list, whose last entry is the main meter.
 */
namespace Game.Vehicles;

/// <summary>Sums the spectrum of its object's source into bands that widen toward the treble.</summary>
public sealed class SpectrumMeter : Component, IInsert
{
    public const int BandCount = 32;

    private const float Widening = 1.095f;

    private readonly SpectrumAnalyzer _analyzer = new(WindowShape.Hann);
    private readonly float[] rawValues = new float[SpectrumAnalyzer.Bins];
    private readonly float[] m_values = new float[BandCount];
    private SoundSource? audioSource;

    /// <summary>A copy of <see cref="Bands"/>.</summary>
    public float[] values => [.. m_values];

    /// <summary>They stand still while the source does not play.</summary>
    public ReadOnlySpan<float> Bands => m_values;

    public static void SumBands(ReadOnlySpan<float> bins, Span<float> bands)
    {
        bands.Clear();
        for (int band = 0, bin = 0; band < bands.Length; band++)
        {
            // Band b takes 1.095^b bins, rounded: bands 0 to 4 take one each (1.095^4 is 1.44),
            // band 5 takes two (1.57). All 32 bands together need 183 bins.
            for (var end = bin + Maths.RoundToInt(MathF.Pow(Widening, band)); bin < end; bin++)
                bands[band] += bins[bin];
        }
    }

    public void Process(Span<float> block) => _analyzer.Process(block);

    protected override void OnCreate() => MusicPlayerManager.spectrumMeters.Add(this);

    protected override void OnStart() => audioSource = Find<SoundSource>();

    protected override void OnFrame()
    {
        if (audioSource is not { IsPlaying: true })
            return;
        _analyzer.Read(channel: 0, rawValues);
        SumBands(rawValues, m_values);
    }

    protected override void OnDestroy() => MusicPlayerManager.spectrumMeters.Remove(this);
}
