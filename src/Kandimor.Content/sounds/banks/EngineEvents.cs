using Game.Vehicles;

namespace Kandimor.Content.Sounds;

/// <summary>Exhausts that throttle and rpm steer, and the events that vehicles name outright.</summary>
public static class EngineEvents
{
    public const string MotorcycleExhaust = "event:/motorcycle/exhaust";
    public const string MotorcycleStartUp = "event:/motorcycle/start_up";
    public const string AirSuspension = "event:/vehicle/air_suspension";

    /// <summary>Endless silence, for a host that puts its own sound into the event.</summary>
    public const string Blank = "event:/synthesis/blank";

    /// <summary>One supplied sound and nothing else.</summary>
    public const string Supplied = "event:/synthesis/supplied";

    internal const string Rpms = MiddlewareExhaustHost.RPMS_PARAM;
    internal const string Throttle = MiddlewareExhaustHost.THROTTLE_PARAM;

    private const string RacingExhaust = "event:/racing/exhaust";
    private const string RacingStartUp = "event:/racing/start_up";
    private const string RacingBackfire = "event:/racing/backfire";
    private const string AirRatio = "air_susp_ratio";

    private const float SilentRpm = 150;
    private const float RunningRpm = 700;
    private const float IdleRpmSpan = 500;
    private const float IdleGain = 0.45f;

    /// <summary>A layer that is mixed out keeps this gain, and so keeps following the rpm.</summary>
    private const float StandbyGain = 0.02f;

    internal static (float Near, float Far) EngineRange => (1, 100);

    internal static (float Near, float Far) CloseRange => (2, 40);

    /// <summary>The events of a motor that <see cref="MiddlewareEngineLatest"/> plays.</summary>
    public static MiddlewareEngineEvents Racing { get; } =
        new() { _startUp = RacingStartUp, _exhaustExt = RacingExhaust, _backfireExt = RacingBackfire, _limitingFrequency = 8 };

    internal static SoundEvent[] Events() =>
    [
        Exhaust(RacingExhaust, EngineFamilies.RacingV8),
        Placed(RacingStartUp, Instrument.Once(EngineFamilies.RacingV8.Start)),
        Placed(RacingBackfire, Instrument.Once(ExhaustClips.ShiftBangs) with { Detune = 0.15f }),
        Exhaust(MotorcycleExhaust, Endless("idle"), Endless("on_load"), Endless("off_load")),
        Placed(MotorcycleStartUp, Instrument.Supplied("start_up")),
        AirSuspensionEvent(),
        new(Blank, Buses.Effects, Instrument.Loop(new SoundClip(new float[1]))),
        new(Supplied, Buses.Effects, Endless("stream")),
    ];

    /// <summary>An exhaust that synthesizes a family's engine by itself.</summary>
    internal static SoundEvent Exhaust(string path, EngineFamily family) => Exhaust(
        path,
        Instrument.Loop(family.Idle),
        Instrument.Generated(values => GrainReader.Stream(family, onLoad: true, values)),
        Instrument.Generated(values => GrainReader.Stream(family, onLoad: false, values)));

    /// <summary>A sound that comes from a vehicle and carries less far than its engine.</summary>
    internal static SoundEvent Placed(string path, Instrument instrument) => Placed(path, [], instrument);

    internal static SoundEvent Placed(string path, EventParameter[] parameters, params Instrument[] instruments) =>
        new(path, Buses.Effects, instruments) { Range = CloseRange, Parameters = parameters };

    private static Instrument Endless(string name) => Instrument.Supplied(name) with { IsEndless = true };

    private static SoundEvent Exhaust(string path, Instrument idle, Instrument onLoad, Instrument offLoad) => new(
        path,
        Buses.Effects,
        idle with
        {
            Gain = static values => Running(values) * IdleGain * (1 - values[Throttle]) * (1 - AboveIdle(values)),
            Pitch = static values => values[Rpms] / EngineCharacter.IdleRpm,
        },
        onLoad with { Gain = static values => Running(values) * MathF.Max(values[Throttle], StandbyGain) },
        offLoad with { Gain = static values => Running(values) * MathF.Max((1 - values[Throttle]) * AboveIdle(values), StandbyGain) })
    {
        Range = EngineRange,
        Parameters = [new(Throttle) { SeekSpeed = 25 }, new(Rpms, Max: 20_000)],
    };

    private static float Running(ParameterValues values) => Maths.InverseLerp(SilentRpm, RunningRpm, values[Rpms]);

    private static float AboveIdle(ParameterValues values) => Maths.Clamp01((values[Rpms] - EngineCharacter.IdleRpm) / IdleRpmSpan);

    /// <summary>A positive ratio lowers the body.</summary>
    private static SoundEvent AirSuspensionEvent() => Placed(
        AirSuspension,
        [new(AirRatio, Min: -1) { SeekSpeed = 10 }],
        Instrument.Loop(AirClips.Hiss) with { Gain = static values => Maths.Clamp01(values[AirRatio]) },
        Instrument.Loop(AirClips.Pump) with { Gain = static values => Maths.Clamp01(-values[AirRatio]) });
}
