namespace Kandimor.Content.Sounds;

/// <summary>Plays a generator inside an event, at the event's rpm.</summary>
internal sealed class GrainReader(GranularSignalGenerator generator, ParameterValues values) : IPcmReader
{
    /// <summary>A grain that began at a crawl would still be playing long after the engine had picked up.</summary>
    private const float SlowestRpm = 500;

    /// <summary>Short, so that the sound follows the rpm closely.</summary>
    private const int BufferFrames = 256;

    public static PcmStream Stream(EngineFamily family, bool onLoad, ParameterValues values)
    {
        var generator = family.Generator(onLoad);
        generator.OnEnable();
        return new PcmStream(new GrainReader(generator, values), channels: 1, Mixer.SampleRate, BufferFrames);
    }

    public int Read(Span<float> destination)
    {
        generator.rpm = MathF.Max(values[EngineEvents.Rpms], SlowestRpm);
        generator.Synthesize(destination, channels: 1, Mixer.SampleRate, destination.Length);
        return destination.Length;
    }
}
