namespace Kandimor.Host.Audio;

/// <summary>
/// The game's one mix, in interleaved stereo. Whoever wants the sound pulls it: a device, a recording or nobody.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The most frames that a stream or an insert is given at once.</summary>
    public const int BlockFrames = 1024;

    public const float HighestPitch = 9;

    /// <summary>Long enough for the audio thread to have played the block in which a node fades out.</summary>
    private const float RetirementSeconds = 0.1f;

    private static readonly Queue<(MixNode Node, double Due)> Retiring = new();
    private static IInsert[] _mastering = NewMastering();
    private static long _framesRendered;

    /// <summary>What is heard: connect nodes by setting their <see cref="MixNode.Output"/> to this.</summary>
    public static MixNode Master { get; } = new();

    /// <summary>The bus of every <see cref="SoundSource"/> and of their groups.</summary>
    public static MixNode Sources { get; } = new() { Output = Master };

    /// <summary>The bus of all <see cref="SoundEvents"/>.</summary>
    public static MixNode Events { get; } = new() { Output = Master };

    public static Vector3 ListenerPosition { get; set; }

    /// <summary>The audio clock: the seconds of sound rendered so far.</summary>
    public static double Time => Volatile.Read(ref _framesRendered) / (double)SampleRate;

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

    /// <summary>Ends a node for good without a click: it fades out within a block and is then taken apart.</summary>
    public static void Retire(MixNode node)
    {
        node.Gain = 0;
        Retiring.Enqueue((node, Clock.ExactUnscaledNow + RetirementSeconds));
    }

    /// <summary>Brings the mix up to date with the frame that has just ended.</summary>
    internal static void EndFrame()
    {
        SoundListener.Locate();
        SoundEvents.Update();
        DismantleRetired(Clock.ExactUnscaledNow);
    }

    internal static void Reset()
    {
        SoundEvents.Reset();
        DismantleRetired(double.PositiveInfinity);
        Master.DisconnectInputs();
        Sources.Output = Events.Output = Master;
        (Sources.Gain, ListenerPosition) = (1, Vector3.Zero);
        _mastering = NewMastering();
    }

    private static IInsert[] NewMastering() => [new DcBlocker(), new PeakLimiter()];

    private static void DismantleRetired(double now)
    {
        while (Retiring.TryPeek(out var next) && next.Due <= now)
            Retiring.Dequeue().Node.Dismantle();
    }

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

        foreach (var stage in _mastering)
            stage.Process(block);
        Interlocked.Add(ref _framesRendered, block.Length / Channels);
    }
}
