using static Kandimor.Content.Sounds.EngineEvents;

namespace Kandimor.Content.Sounds;

/// <summary>
/// The events that a vehicle's sound components find by name. Those that never stop are silent at their defaults.
/// </summary>
internal static class VehicleBank
{
    private const string Decay = "decay";
    private const string Intensity = "intensity";
    private const string Boost = "boost";
    private const string Bov = "bov";
    private const string DoorState = "state";

    /// <summary>The door is open above this state.</summary>
    private const float Ajar = 0.5f;

    /// <summary>In bar, the pressure that a boost of 1 stands for is 20; a turbo is at full cry at about 1.</summary>
    private const float LoudestBoost = 0.05f;

    /// <summary>In kg/s out of the relief valve: a large turbo lets out more for a moment as the throttle snaps shut.</summary>
    private const float LoudestValveFlow = 1.5f;
    private const float SkidThreshold = 0.2f;

    /// <summary>Each wheel has a skid of its own.</summary>
    private const float SkidGainPerWheel = 0.6f;

    public static SoundBank Build(string name, EngineFamily engine, SoundClip horn)
    {
        var folder = $"event:/{name.ToLowerInvariant()}";
        return new SoundBank(
            name,
            Exhaust($"{folder}/engine_ext", engine),
            Placed($"{folder}/startup_ext", Instrument.Once(engine.Start)),
            Placed($"{folder}/backfire_ext", Instrument.Once(ExhaustClips.Pops) with { Detune = 0.1f, Gain = static _ => 0.7f }),
            Placed($"{folder}/shift_backfire_ext", Instrument.Once(ExhaustClips.ShiftBangs) with { Gain = static _ => 0.7f }),
            Placed($"{folder}/horn", Instrument.Loop(horn)),
            Limiter($"{folder}/limiter"),
            Skid($"{folder}/skid_ext"),
            Turbo($"{folder}/turbo_ext"),
            Door($"{folder}/door"));
    }

    private static SoundEvent Limiter(string path) => Placed(
        path,
        [new(Decay, Default: 1)],
        Instrument.Loop(ExhaustClips.Limiter) with { Gain = static values => 1 - values[Decay] });

    private static SoundEvent Skid(string path) => Placed(
        path,
        [new(Intensity) { SeekSpeed = 6 }],
        Instrument.Loop(RoadClips.Skid) with
        {
            Gain = static values => SkidGainPerWheel * Maths.InverseLerp(SkidThreshold, 1, values[Intensity]),
            Pitch = static values => float.Lerp(0.9f, 1.05f, values[Intensity]),
            Detune = 0.04f,
        });

    private static SoundEvent Turbo(string path) => Placed(
        path,
        [new(Boost, Max: LoudestBoost) { SeekSpeed = 0.1f }, new(Bov, Max: LoudestValveFlow) { SeekSpeed = 4 }],
        Instrument.Loop(AirClips.TurboWhistle) with
        {
            Gain = static values => 0.4f * values[Boost] / LoudestBoost,
            Pitch = static values => float.Lerp(0.5f, 1.1f, values[Boost] / LoudestBoost),
        },
        Instrument.Loop(AirClips.Hiss) with { Gain = static values => MathF.Pow(values[Bov] / LoudestValveFlow, 2) });

    private static SoundEvent Door(string path) => Placed(
        path,
        [new(DoorState)],
        Instrument.Once(CabinClips.DoorOpen) with { Gain = static values => values[DoorState] > Ajar ? 1 : 0 },
        Instrument.Once(CabinClips.DoorClose) with { Gain = static values => values[DoorState] > Ajar ? 0 : 1 });
}
