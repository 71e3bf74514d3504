/*
 * Starts and stops the bank's "horn" event through a wrapper that EventsLoaded creates and
 * OnDestroy disposes of.
 */
namespace Vorlanix.Vehicles.Audio;

/// <summary>A horn that sounds from <see cref="Play()"/> to <see cref="Stop"/>.</summary>
public sealed class MiddlewareHornAudio : BankLoaderBase
{
    private HornEvent? _hornEvent;

    public void Play(bool on)
    {
        if (on)
            Play();
        else
            Stop();
    }

    /// <summary>
    /// Before the events are loaded the call is dropped, not queued: a horn pressed then stays
    /// silent until the next Play.
    /// </summary>
    public void Play() => _hornEvent?.Start();

    public void Stop() => _hornEvent?.Stop();

    protected override void EventsLoaded(SoundEvent[] events) => _hornEvent = new HornEvent(events, Object, Rigidbody2D);

    protected override void OnDestroy()
    {
        _hornEvent?.Dispose();
        base.OnDestroy();
    }

    private sealed class HornEvent(SoundEvent[] events, SceneObject transform, Body? body)
        : MiddlewareEventBase(events, transform, body)
    {
        public override string EventName => "horn";
    }
}
