using FftSharp;
using FftSharp.Windows;

namespace Kandimor.Host.Audio;

/// <summary>Remembers the latest sound that has passed it, and gives its spectrum to the main thread on demand.</summary>
public sealed class SpectrumAnalyzer(WindowShape shape) : IInsert
{
    public const int WindowFrames = 512;

    /// <summary>Each is about 86 Hz wide.</summary>
    public const int Bins = WindowFrames / 2;

    private readonly double[] _window = (shape == WindowShape.Hann ? (Window)new Hanning() : new Hamming())
        .Create(WindowFrames, normalize: true);

    private readonly float[] _latest = new float[WindowFrames * Mixer.Channels];
    private readonly Complex[] _work = new Complex[WindowFrames];
    private int _oldest;

    public void Process(Span<float> block)
    {
        var place = _oldest;
        foreach (var sample in block[Math.Max(0, block.Length - _latest.Length)..])
        {
            _latest[place] = sample;
            place = (place + 1) % _latest.Length;
        }

        Volatile.Write(ref _oldest, place);
    }

    /// <summary>Fills the first bins of a channel, in which a steady tone shows as its amplitude.</summary>
    public void Read(int channel, Span<float> bins)
    {
        var first = Volatile.Read(ref _oldest) + channel;
        for (var i = 0; i < WindowFrames; i++)
            _work[i] = _latest[(first + i * Mixer.Channels) % _latest.Length] * _window[i];
        FFT.Forward(_work.AsSpan());
        for (var i = 0; i < Math.Min(bins.Length, Bins); i++)
            bins[i] = 2 * (float)_work[i].Magnitude;
    }
}
