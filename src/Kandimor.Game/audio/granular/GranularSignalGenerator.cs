using GranularEngine;

/// <summary>
/// Strings engine cycles into a sound that follows an rpm. Any thread may write its parameters while one thread synthesizes.
/// </summary>
public sealed class GranularSignalGenerator
{
    /// <summary>Divided by an rpm, the samples that one four-stroke cycle lasts at 44100 Hz.</summary>
    public const float CycleSamplesTimesRpm = 44100 * 120;

    private const int NoGrain = -1;
    private const float SlowestSpeed = 0.1f;
    private const float LimiterRampPerFrame = 1f / 128;

    public EngineGranularData? engineData;

    /// <summary>The neighbours to either side of a grain that stand in for it last about this many samples together.</summary>
    public int minSamples = 10000;
    public int maxRpm = 7500;
    public int minRpm = 900;
    public int cylinderCount = 4;

    /// <summary>Stored for callers; the synthesis does not read it.</summary>
    public float randoness;
    public float rpm;
    public bool revLimiting;

    /// <summary>The seconds for which the limiter cuts, and then as many for which it does not.</summary>
    public float revLimiterLength = 0.07f;

    /// <summary>Stored for callers; the synthesis does not read it.</summary>
    public bool pingPong;
    public float Volume = 1;

    private float grainSpeed = 1;
    private int currentGrain;
    private int newGrain = NoGrain;
    private float grainSampleIndex;
    private int rndCount;
    private float revLimiterCount;
    private float revLimiterFade = 1;

    public float Rpm
    {
        get => rpm;
        set => rpm = value;
    }

    public static double Repeat(double t, double length)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(length, 0);
        return length == 0 ? 0 : Math.Clamp(t - Math.Floor(t / length) * length, 0, length);
    }

    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    public static double Clamp01(double value) => Math.Clamp(value, 0, 1);

    /// <summary>Skips to the end of the current grain, so that the first block already follows the rpm.</summary>
    public void OnEnable()
    {
        if (engineData is { grains.Length: > 0 })
            grainSampleIndex = engineData.grains[currentGrain].Length - 1;
    }

    /// <summary>Writes the next frames, alike in every channel; without grains they are silent.</summary>
    public void Synthesize(Span<float> buffer, int channels, int sampleRate, int frames)
    {
        var data = engineData;
        for (var frame = 0; frame < frames; frame++)
        {
            var value = data is { grains.Length: > 0 } ? NextSample(data) * NextLimiterGain(sampleRate) * Volume : 0;
            for (var channel = 0; channel < channels; channel++)
                buffer[frame * channels + channel] = value;
        }
    }

    private float NextSample(EngineGranularData data)
    {
        var grain = data.grains[currentGrain];
        var zone = grain.Length - 2 * data.grainsOverlap;
        var sample = grain[grainSampleIndex];
        if (grainSampleIndex >= zone)
            sample += data.grains[FollowingGrain(data)][grainSampleIndex - zone];

        grainSampleIndex += grainSpeed;
        if (grainSampleIndex >= grain.Length)
            SwitchGrain(data, grainSampleIndex - grain.Length);
        return sample;
    }

    private void SwitchGrain(EngineGranularData data, float overshoot)
    {
        (currentGrain, newGrain) = (FollowingGrain(data), NoGrain);
        var (length, overlap) = (data.grains[currentGrain].Length, 2 * data.grainsOverlap);
        var speed = rpm > 0 ? length / (CycleSamplesTimesRpm / rpm + overlap) : 0;
        grainSampleIndex = MathF.Min(overshoot + overlap, length - 1);
        grainSpeed = (float)cylinderCount / data.cylinderCount * MathF.Max(SlowestSpeed, speed);
    }

    private int FollowingGrain(EngineGranularData data) => newGrain == NoGrain ? newGrain = ChooseGrain(data) : newGrain;

    /// <summary>Walks back and forth through the neighbours of the rpm's grain, so that a steady engine does not drone.</summary>
    private int ChooseGrain(EngineGranularData data)
    {
        var step = Maths.RoundToInt(RangeShare() * (data.maxRpm - data.minRpm - 1));
        var target = data.grainsIndexes[step];
        var last = data.grains.Length - 1;
        var spread = Math.Max(minSamples / data.grains[currentGrain].Length, 1);
        var width = Math.Min(2 * spread, last);
        var low = Math.Clamp(target - spread, 0, last - width);
        return low + (int)PingPong(++rndCount + target - low, width);
    }

    /// <summary>Where the rpm lies in the range, from 0 to 1; a range of no width has an engine below it or above it.</summary>
    private float RangeShare()
    {
        var share = (rpm - minRpm) / (maxRpm - minRpm);
        return float.IsNaN(share) ? 0 : Maths.Clamp01(share);
    }

    private float NextLimiterGain(int sampleRate)
    {
        var cuts = false;
        if (revLimiting)
        {
            revLimiterCount = (float)Repeat(revLimiterCount + 1.0 / sampleRate, 2 * revLimiterLength);
            cuts = revLimiterCount < revLimiterLength;
        }

        return revLimiterFade = Maths.Clamp01(revLimiterFade + (cuts ? -LimiterRampPerFrame : LimiterRampPerFrame));
    }
}
