/*
 * Starts the bank's "door" event on each swing and tells it the direction through the "state"
 * parameter. The wrapper is created in EventsLoaded, so a swing before that is silently dropped.
 */
namespace Vorlanix.Vehicles.Audio;

/// <summary>The sound of a door that opens or closes.</summary>
public sealed class MiddlewareDoorAudio : BankLoaderBase
{
    private const float OpenState = 0.75f;
    private const float ClosedState = 0.25f;

    private DoorEvent? _doorEvent;

    public void Open() => Swing(opened: true);

    public void Close() => Swing(opened: false);

    protected override void EventsLoaded(SoundEvent[] events) => _doorEvent = new DoorEvent(events, Object, Rigidbody2D);

    protected override void OnDestroy()
    {
        _doorEvent?.Dispose();
        base.OnDestroy();
    }

    private void Swing(bool opened)
    {
        _doorEvent?.Start();
        // Written on every swing, since both directions share one event: opening sends 0.75 and
        // closing 0.25.
        _doorEvent?.IsOpened = opened;
    }

    private sealed class DoorEvent : MiddlewareEventBase
    {
        private readonly ParameterKey _state;

        public DoorEvent(SoundEvent[] events, SceneObject transform, Body? body)
            : base(events, transform, body) => _state = GetParameterId("state");

        public override string EventName => "door";

        public bool IsOpened { set => SetParameterByID(_state, value ? OpenState : ClosedState); }
    }
}
