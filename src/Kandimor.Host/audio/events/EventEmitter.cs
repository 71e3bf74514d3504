namespace Kandimor.Host.Audio;

/// <summary>Plays an event from where its object is: when told to, or for as long as it is enabled.</summary>
public sealed class EventEmitter : Component
{
    public EventKey Event { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Invalid until the first <see cref="Play"/>, and while the emitter is disabled.</summary>
    public EventVoice Voice { get; private set; } = EventVoice.None;

    /// <summary>Starts the event, from its beginning if it is playing.</summary>
    public void Play()
    {
        if (!IsLive)
            return;

        if (!Voice.IsValid)
            Voice = SoundEvents.CreateVoice(Event);
        Voice.Follow(Object, FindAbove<Body>());
        Voice.Start();
    }

    public void Stop() => Voice.Stop();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Voice.StopAndRelease();
        Voice = EventVoice.None;
    }
}
