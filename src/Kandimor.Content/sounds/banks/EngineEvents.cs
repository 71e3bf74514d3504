/*
 * Defines the sounds of engines and of parts near them. Every exhaust ends in one private method
 * that mixes an idle, an on-load and an off-load layer by throttle and rpm. The layers are either
 * made from an engine family's own clips and grains or supplied by a host under agreed names.
 * Other vehicle sounds go through Placed, which gives them the engine bus and a shorter range.
 */
using Game.Vehicles;

namespace Kandimor.Content.Sounds;

/// <summary>Exhausts that throttle and rpm steer, and the events that vehicles name outright.</summary>
public static class EngineEvents
{
    public const string SportBikeExhaust = "event:/motorcycle/sport_exhaust";
    public const string TwinExhaust = "event:/motorcycle/twin_exhaust";
    public const string MotorcycleStartUp = "event:/motorcycle/start_up";
    public const string AirSuspension = "event:/vehicle/air_suspension";

    /// <summary>Endless silence, for a host that puts its own sound into the event.</summary>
    public const string Blank = "event:/synthesis/blank";

    /// <summary>One supplied sound and nothing else.</summary>
    public const string Supplied = "event:/synthesis/supplied";

    /// <summary>
    /// Taken from the host's constants, so the names it sets and the names the gains read cannot
    /// drift apart.
    /// </summary>
    internal const string Rpms = MiddlewareExhaustHost.RPMS_PARAM;
    internal const string Throttle = MiddlewareExhaustHost.THROTTLE_PARAM;

    private const string RacingExhaust = "event:/racing/exhaust";
    private const string RacingStartUp = "event:/racing/start_up";
    private const string RacingBackfire = "event:/racing/backfire";
    private const string AirRatio = "air_susp_ratio";

    /// <summary>
    /// Between these two speeds, Running fades the whole exhaust in or out as the engine starts or
    /// stops.
    /// </summary>
    private const float SilentRpm = 150;
    private const float RunningRpm = 500;
    private const float IdleRpmSpan = 500;

    /// <summary>A layer that is mixed out keeps this gain, and so keeps following the rpm.</summary>
    private const float StandbyGain = 0.02f;

    private static (float Near, float Far) EngineRange => (1, 100);

    private static (float Near, float Far) CloseRange => (2, 40);

    /// <summary>The events of a motor that <see cref="MiddlewareEngineLatest"/> plays.</summary>
    public static MiddlewareEngineEvents Racing { get; } =
        new() { _startUp = RacingStartUp, _exhaustExt = RacingExhaust, _backfireExt = RacingBackfire, _limitingFrequency = 8 };

    internal static SoundEvent[] Events() =>
    [
        Exhaust(RacingExhaust, EngineFamilies.RacingV8),
        Placed(RacingStartUp, Instrument.Once(EngineFamilies.RacingV8.Start)),
        Placed(RacingBackfire, Instrument.Once(ExhaustClips.ShiftBangs) with { Detune = 0.15f, Gain = static _ => 0.55f }),
        SuppliedExhaust(SportBikeExhaust, EngineFamilies.SportBike),
        SuppliedExhaust(TwinExhaust, EngineFamilies.Twin),
        Placed(MotorcycleStartUp, Instrument.Supplied("start_up")),
        AirSuspensionEvent(),
        new(Blank, Buses.Effects, Instrument.Loop(new SoundClip(new float[1]))),
        new(Supplied, Buses.Effects, Endless("stream")),
    ];

    /// <summary>An exhaust that synthesizes a family's engine by itself.</summary>
    internal static SoundEvent Exhaust(string path, EngineFamily family) => Exhaust(
        path,
        family.Character.IdleRpm,
        Instrument.Loop(family.Idle),
        Instrument.Generated(values => GrainReader.Stream(family, onLoad: true, values)),
        Instrument.Generated(values => GrainReader.Stream(family, onLoad: false, values)));

    /// <summary>A sound that comes from a vehicle and carries less far than its engine.</summary>
    internal static SoundEvent Placed(string path, Instrument instrument) => Placed(path, [], instrument);

    internal static SoundEvent Placed(string path, EventParameter[] parameters, params Instrument[] instruments) =>
        new(path, Buses.Engines, instruments) { Range = CloseRange, Parameters = parameters };

    /// <summary>
    /// Makes a supplied sound count as endless, as the exhaust layers and the bare stream need. The
    /// start-up sound uses Instrument.Supplied directly, without this mark.
    /// </summary>
    private static Instrument Endless(string name) => Instrument.Supplied(name) with { IsEndless = true };

    /// <summary>
    /// Mixed just like a synthesized exhaust, but the host must supply sounds named "idle",
    /// "on_load" and "off_load". The family gives only its idle rpm.
    /// </summary>
    private static SoundEvent SuppliedExhaust(string path, EngineFamily family) =>
        Exhaust(path, family.Character.IdleRpm, Endless("idle"), Endless("on_load"), Endless("off_load"));

    /// <summary>
    /// With an idle of 1000 rpm, 1250 rpm and a throttle of 0.4, AboveIdle is 0.5. The idle layer
    /// then gets 0.6 * 0.5 = 0.3 of its volume at a pitch of 1.25, the on-load layer 0.4 and the
    /// off-load layer 0.6 * 0.5 = 0.3. The idle rpm is a divisor and must not be zero. Only the
    /// idle layer is pitched here.
    /// </summary>
    private static SoundEvent Exhaust(string path, float idleRpm, Instrument idle, Instrument onLoad, Instrument offLoad)
    {
        return new SoundEvent(
            path,
            Buses.Engines,
            idle with
            {
                Gain = values => Running(values) * EngineFamily.IdleVolume * (1 - values[Throttle]) * (1 - AboveIdle(values)),
                Pitch = values => values[Rpms] / idleRpm,
            },
            onLoad with { Gain = static values => LayerGain(values, values[Throttle]) },
            offLoad with { Gain = values => LayerGain(values, (1 - values[Throttle]) * AboveIdle(values)) })
        {
            // The throttle seeks its new value, which smooths the crossfade between the load
            // layers. The rpm has no seek speed set here.
            Range = EngineRange,
            Parameters = [new(Throttle) { SeekSpeed = 25 }, new(Rpms, Max: 20_000)],
        };

        // Zero at idle or below, and one from 500 rpm above it. This is what hands over from the
        // idle layer to the off-load layer when the throttle is closed.
        float AboveIdle(ParameterValues values) => Maths.Clamp01((values[Rpms] - idleRpm) / IdleRpmSpan);
    }

    /// <summary>
    /// 150 rpm gives 0, 325 gives 0.5 and 500 gives 1.
    /// </summary>
    private static float Running(ParameterValues values) => Maths.InverseLerp(SilentRpm, RunningRpm, values[Rpms]);

    /// <summary>
    /// The floor applies to the share before Running scales it. A layer that is mixed out therefore
    /// stays at 0.02 while the engine runs, yet still falls silent with it at 150 rpm.
    /// </summary>
    private static float LayerGain(ParameterValues values, float share) => Running(values) * MathF.Max(share, StandbyGain);

    /// <summary>A positive ratio lowers the body.</summary>
    private static SoundEvent AirSuspensionEvent() => Placed(
        AirSuspension,
        [new(AirRatio, Min: -1) { SeekSpeed = 10 }],
        Instrument.Loop(AirClips.Hiss) with { Gain = static values => Maths.Clamp01(values[AirRatio]) },
        Instrument.Loop(AirClips.Pump) with { Gain = static values => Maths.Clamp01(-values[AirRatio]) });
}
