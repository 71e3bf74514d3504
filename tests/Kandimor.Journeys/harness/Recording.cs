using System.Numerics;
using System.Runtime.InteropServices;

namespace Kandimor.Journeys;

/// <summary>A stretch of the game's sound, as its left channel, and what can be measured in it.</summary>
internal sealed class Recording(float[] samples)
{
    private const int SampleRate = 44100;
    private const int HeaderBytes = 44;

    public float Peak => samples.Max(MathF.Abs);

    /// <summary>The root mean square.</summary>
    public float Level => LevelOf(samples);

    /// <summary>The largest change from one sample to the next, which a click would be.</summary>
    public float Steepest => Steps.Max(MathF.Abs);

    /// <summary>Grows with the share of high frequencies, whatever the level.</summary>
    public float Brightness => LevelOf([.. Steps]) / Level;

    private IEnumerable<float> Steps => samples.Zip(samples.Skip(1), (a, b) => b - a);

    public static Recording Of(Player player, float seconds)
    {
        var path = Path.Combine(player.DataFolder, "recording.wav");
        player.Do($"record {path} {seconds}");
        var stereo = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(HeaderBytes)).ToArray();
        return new Recording([.. stereo.Where((_, i) => i % 2 == 0).Select(sample => sample / (float)short.MaxValue)]);
    }

    /// <summary>The levels of consecutive slices.</summary>
    public float[] Envelope(float sliceSeconds) =>
        [.. samples.Chunk((int)(sliceSeconds * SampleRate)).SkipLast(1).Select(LevelOf)];

    /// <summary>The strongest frequency from 20 to 1000 Hz, to the hertz.</summary>
    public int StrongestHertz() => Enumerable.Range(20, 981).MaxBy(StrengthAt);

    private static float LevelOf(float[] slice) => MathF.Sqrt(slice.Average(sample => sample * sample));

    private double StrengthAt(int hertz)
    {
        var (turn, sum) = (Complex.FromPolarCoordinates(1, Math.Tau * hertz / SampleRate), Complex.Zero);
        foreach (var sample in samples)
            sum = sum * turn + sample;
        return sum.Magnitude;
    }
}
