/// <summary>Plays a <see cref="SignalGenerator"/> inside a sound event, in place of the event's own sound.</summary>
public sealed class MiddlewareSynthesizer : Component
{
    private const float PatienceSeconds = 1;
    private const float RetrySeconds = 0.1f;

    internal EventKey _eventPath;
    internal SignalGenerator? _generator;

    private EventVoice eventInstance = EventVoice.None;

    protected override void OnCreate() => _generator ??= Find<SignalGenerator>();

    protected override void OnStart() => StartRoutine(Attach());

    protected override void OnDestroy()
    {
        eventInstance.StopNow();
        eventInstance.Release();
    }

    private IEnumerator<Wait> Attach()
    {
        eventInstance = SoundEvents.CreateVoice(_eventPath);
        eventInstance.Start();
        for (var started = Clock.Now; Clock.Now - started < PatienceSeconds;)
        {
            if (eventInstance.Node is { } group)
            {
                group.Inserts = [new CustomDSP(this), .. group.Inserts];
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>A failing generator is logged and silent; it does not take the rest of the mix with it.</summary>
    private static void CustomDSPCallback(MiddlewareSynthesizer owner, Span<float> block)
    {
        try
        {
            owner._generator?.Synthesize(block, Mixer.Channels, Mixer.SampleRate);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            block.Clear();
        }
    }

    private sealed class CustomDSP(MiddlewareSynthesizer owner) : IInsert
    {
        public void Process(Span<float> block) => CustomDSPCallback(owner, block);
    }
}
