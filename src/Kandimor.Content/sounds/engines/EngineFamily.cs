using static Kandimor.Content.Sounds.Signal;

namespace Kandimor.Content.Sounds;

/// <summary>Everything that is synthesized from one <see cref="EngineCharacter"/>.</summary>
public sealed class EngineFamily
{
    internal const float IdleVolume = 0.45f;

    private const int IdleCycles = 16;
    private const float CatchSeconds = 1;
    private const float RunSeconds = 6;

    /// <summary>The speed of an engine that catches, in multiples of its idle: it flares and settles.</summary>
    private static readonly Curve Flare = Curve.Smooth((0, 0.5f), (0.1f, 1), (0.3f, 2.1f), (CatchSeconds, 1.1f));

    internal EngineFamily(EngineCharacter character)
    {
        Character = character;
        Idle = Synthesis.Clip($"{character.Name}_idle", MakeIdle);
        Start = Synthesis.Clip($"{character.Name}_start", MakeStart);
        (OnLoad, OffLoad) = GrainRecorder.Record(character);
    }

    public EngineGranularDataSO OnLoad { get; }

    public EngineGranularDataSO OffLoad { get; }

    public SoundClip Idle { get; }

    /// <summary>The starter's last turn, and the engine catching.</summary>
    public SoundClip Start { get; }

    internal EngineCharacter Character { get; }

    /// <summary>The sounds of a motor of this family that plays on its vehicle's own sources.</summary>
    public EngineSoundFX SoundFx() => new()
    {
        AssetName = Character.Name,
        granularSynth = true,
        idleRpm = Character.IdleRpm,
        idleVolume = IdleVolume,
        accelerating = OnLoad,
        deccelerating = OffLoad,
        idle = Idle,
        start = Start,
        rpmLimiting = ExhaustClips.Limiter,
        pops = ExhaustClips.Pops,
        gearshift = ExhaustClips.ShiftBangs,
        turboRelease = AirClips.BlowOffs,
    };

    /// <summary>A generator of this family's grains, for its own range and cylinders.</summary>
    public GranularSignalGenerator Generator(bool onLoad) => new()
    {
        engineData = (onLoad ? OnLoad : OffLoad).GetData(),
        minRpm = Character.IdleRpm,
        maxRpm = Character.MaxRpm,
        cylinderCount = Character.Cylinders,
    };

    /// <summary>One run through all the revs: up under load, or down without.</summary>
    public SoundClip Run(bool up) => Synthesis.Clip($"{Character.Name}_run", () =>
    {
        var model = new EngineModel(Character, onLoad: up);
        var (from, to) = up ? (Character.IdleRpm, Character.MaxRpm) : (Character.MaxRpm, Character.IdleRpm);
        return Once(RunSeconds, peak: 0.5f, time => model.Next(float.Lerp(from, to, time / RunSeconds)));
    });

    private float[] MakeIdle()
    {
        var model = new EngineModel(Character, onLoad: false);
        var cycleSeconds = GranularSignalGenerator.CycleSamplesTimesRpm / Character.IdleRpm * SampleSeconds;
        return Loop(IdleCycles * cycleSeconds, peak: 0.7f, _ => model.Next(Character.IdleRpm));
    }

    private float[] MakeStart()
    {
        var (model, starter) = (new EngineModel(Character, onLoad: true), CabinClips.StarterMotor());
        return Once(CatchSeconds, peak: 0.5f, time =>
            model.Next(Flare.Evaluate(time) * Character.IdleRpm)
            * Maths.Clamp01(time / 0.12f) * Maths.SmoothStep(1, 0, time / CatchSeconds)
            + 0.25f * starter(time) * Decay(time, seconds: 0.09f));
    }
}
