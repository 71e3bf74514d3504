namespace Kandimor.Host.Audio;

/// <summary>The game's one mix, in interleaved stereo. Whoever wants the sound pulls it: a device, a recording or nobody.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The most frames that a stream or an insert is given at once.</summary>
    public const int BlockFrames = 1024;

    private static readonly IInsert[] Mastering = [new DcBlocker(), new PeakLimiter()];

    /// <summary>What is heard: connect nodes by setting their <see cref="MixNode.Output"/> to this.</summary>
    public static MixNode Master { get; } = new();

    public static Vector3 ListenerPosition { get; set; }

    /// <summary>Fills the buffer with the next stretch of the mix. One thread at a time may call it.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        while (!output.IsEmpty)
        {
            var block = output[..Math.Min(output.Length, BlockFrames * Channels)];
            RenderBlock(block);
            output = output[block.Length..];
        }
    }

    internal static void Reset() => Master.DisconnectInputs();

    private static void RenderBlock(Span<float> block)
    {
        try
        {
            Master.AddTo(block);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        foreach (var stage in Mastering)
            stage.Process(block);
    }
}
