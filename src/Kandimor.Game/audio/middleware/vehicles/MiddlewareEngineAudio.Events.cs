/*
 * Binds the engine's sounds to named events of the loaded bank. Each nested class gives its
 * event's name, and those with parameters look up the keys once, in the constructor, so that the
 * setters can run every physics step without a search. The outer class creates the wrappers in
 * EventsLoaded, starts them and disposes of them.
 */
namespace Vorlanix.Vehicles.Audio;

public partial class MiddlewareEngineAudio
{
    private sealed class EngineEvent : MiddlewareEventBase
    {
        private readonly ParameterKey _throttleId;
        private readonly ParameterKey _rpmsId;

        public EngineEvent(SoundEvent[] events, SceneObject transform, Body? body)
            : base(events, transform, body)
        {
            _throttleId = GetParameterId("throttle");
            _rpmsId = GetParameterId("rpms");
        }

        public override string EventName => "engine_ext";

        public float Throttle { set => SetParameterByID(_throttleId, value); }

        public float Rpm { set => SetParameterByID(_rpmsId, value); }
    }

    private sealed class LimiterEvent : MiddlewareEventBase
    {
        private readonly ParameterKey _decayId;

        public LimiterEvent(SoundEvent[] events, SceneObject transform, Body? body)
            : base(events, transform, body) => _decayId = GetParameterId("decay");

        public override string EventName => "limiter";

        /// <summary>
        /// Receives LimiterDecay's result: at 6900 rpm of 7000 it is 100 / 200 = 0.5.
        /// </summary>
        public float Decay { set => SetParameterByID(_decayId, value); }
    }

    private class BackfireEvent(SoundEvent[] events, SceneObject transform, Body? body)
        : MiddlewareEventBase(events, transform, body)
    {
        private float _lastPlay;

        public override string EventName => "backfire_ext";

        /// <summary>The least time between two starts, in seconds.</summary>
        public float Interval { get; init; }

        /// <summary>The throttle at the latest start. The event itself does not hear it.</summary>
        public float Throttle { get; set; }

        /// <summary>
        /// With an interval of 0.2, a start at 10.0 mutes one at 10.1 and lets one at 10.3 through.
        /// An interval of 0 blocks nothing.
        /// </summary>
        public override void Start()
        {
            // A step's time lies a little behind its frame's, so a start in a step may seem to precede the last one.
            if (MathF.Max(Clock.Now - _lastPlay, 0) < Interval)
                return;

            // Noted only for starts that go through, so refused ones do not prolong the wait.
            _lastPlay = Clock.Now;
            base.Start();
        }
    }

    /// <summary>
    /// Inherits the time guard, but is created without an Interval, so each upshift is heard.
    /// </summary>
    private sealed class ShiftBackfireEvent(SoundEvent[] events, SceneObject transform, Body? body)
        : BackfireEvent(events, transform, body)
    {
        public override string EventName => "shift_backfire_ext";
    }

    private sealed class StartUpEvent(SoundEvent[] events, SceneObject transform, Body? body)
        : MiddlewareEventBase(events, transform, body)
    {
        public override string EventName => "startup_ext";
    }
}
