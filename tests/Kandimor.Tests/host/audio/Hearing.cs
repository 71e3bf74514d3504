namespace Kandimor.Tests;

/// <summary>Takes the sound card's place in a test.</summary>
internal static class Hearing
{
    private const int FramesPerTick = Mixer.SampleRate / 60;

    public static SoundClip Tone(float amplitude, float seconds = 1) =>
        new([.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(i => amplitude * float.SinPi(i / 50f))]);

    /// <summary>Runs the game and the mix together, and returns the peak of the last tenth of a second.</summary>
    public static float PeakAfter(float seconds)
    {
        const int MeasuredTicks = 6;
        var (block, peak) = (new float[FramesPerTick * Mixer.Channels], 0f);
        for (var left = (int)(seconds * 60); left > 0; left--)
        {
            GameLoop.Tick(1f / 60);
            Mixer.Render(block);
            peak = left <= MeasuredTicks ? MathF.Max(peak, block.Max(MathF.Abs)) : 0;
        }

        return peak;
    }
}
