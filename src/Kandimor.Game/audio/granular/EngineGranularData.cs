namespace GranularEngine;

/// <summary>
/// Single engine cycles in order of their speed, and the table that finds one for an rpm. Nothing changes it in play.
/// </summary>
public sealed class EngineGranularData(
    int frequency,
    int cylinderCount,
    int grainsOverlap,
    int minRpm,
    int maxRpm,
    int[] grainsIndexes,
    EngineGranularData.GrainSamples[] grains) : Asset
{
    public int frequency = frequency;
    public int cylinderCount = cylinderCount;

    /// <summary>Twice this many samples at a grain's end sound together with the start of the next.</summary>
    public int grainsOverlap = grainsOverlap;
    public int minRpm = minRpm;
    public int maxRpm = maxRpm;

    /// <summary>The grain of each rpm from <see cref="minRpm"/> up.</summary>
    public int[] grainsIndexes = grainsIndexes;
    public GrainSamples[] grains = grains;

    public EngineGranularData()
        : this(frequency: 44100, cylinderCount: 4, grainsOverlap: 0, minRpm: 900, maxRpm: 7500, [], [])
    {
    }

    /// <summary>One engine cycle, mono, with its fades baked in.</summary>
    public sealed class GrainSamples(float[] samples)
    {
        public readonly float[] samples = samples;

        public int Length => samples.Length;

        /// <summary>The value at a position from 0 up to <see cref="Length"/>, between its two nearest samples.</summary>
        public float this[float position]
        {
            get
            {
                var lower = (int)position;
                return (float)Lerp(samples[lower], samples[Math.Min(lower + 1, Length - 1)], position - lower);
            }
        }

        public static double Lerp(double a, double b, double t) => a + (b - a) * Math.Clamp(t, 0, 1);
    }
}
