/*
 * Runs the bank's "turbo_ext" event from loading to destruction and passes two inputs on to its
 * "boost" and "bov" parameters. Both go to the same running event, so they can be set
 * independently and in either order.
 */
namespace Vorlanix.Vehicles.Audio;

/// <summary>A turbo's whistle and blow-off: one event that plays for as long as the component lives.</summary>
public class MiddlewareTurboAudio : BankLoaderBase
{
    private TurboEvent? _turboExt;

    /// <summary>
    /// Ignored until the events are loaded, and not remembered. The value is passed on unclamped.
    /// </summary>
    public float Boost { set => _turboExt?.Boost = value; }

    public float BlowOffValve { set => _turboExt?.BlowOffValve = value; }

    protected override void EventsLoaded(SoundEvent[] events)
    {
        _turboExt = new TurboEvent(events, Object, Rigidbody2D);
        // Started here because the setters only change parameters and never start the event.
        _turboExt.Start();
    }

    protected override void OnDestroy()
    {
        _turboExt?.Dispose();
        base.OnDestroy();
    }

    private sealed class TurboEvent : MiddlewareEventBase
    {
        private readonly ParameterKey _boost;
        private readonly ParameterKey _bov;

        public TurboEvent(SoundEvent[] events, SceneObject transform, Body? body)
            : base(events, transform, body)
        {
            _boost = GetParameterId("boost");
            _bov = GetParameterId("bov");
        }

        public override string EventName => "turbo_ext";

        public float Boost { set => SetParameterByID(_boost, value); }

        public float BlowOffValve { set => SetParameterByID(_bov, value); }
    }
}
