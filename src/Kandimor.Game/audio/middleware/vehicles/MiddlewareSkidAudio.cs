/*
 * Starts the bank's "skid_ext" event as soon as its events are loaded and leaves it running, so
 * that callers only have to set the intensity.
 */
namespace Vorlanix.Vehicles.Audio;

/// <summary>One tyre's squeal: an event that plays for as long as the component lives.</summary>
public sealed class MiddlewareSkidAudio : BankLoaderBase
{
    private SkidEvent? _skidExt;

    /// <summary>
    /// A value set before loading is lost, not kept for later, so the caller has to go on writing
    /// it.
    /// </summary>
    public float Intensity { set => _skidExt?.Intensity = value; }

    protected override void EventsLoaded(SoundEvent[] events)
    {
        _skidExt = new SkidEvent(events, Object, Rigidbody2D);
        _skidExt.Start();
    }

    protected override void OnDestroy()
    {
        _skidExt?.Dispose();
        base.OnDestroy();
    }

    private sealed class SkidEvent : MiddlewareEventBase
    {
        private readonly ParameterKey _intensityId;

        public SkidEvent(SoundEvent[] events, SceneObject transform, Body? body)
            : base(events, transform, body) => _intensityId = GetParameterId("intensity");

        public override string EventName => "skid_ext";

        public float Intensity { set => SetParameterByID(_intensityId, value); }
    }
}
