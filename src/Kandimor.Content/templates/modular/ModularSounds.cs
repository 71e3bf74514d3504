/*
 * Gives vehicles their sounds in two ways. The methods on ModularCarData swap the engine template,
 * so they must come before the chassis is built. Those on a SceneObject add components to a
 * finished car.
 */
using Kandimor.Content.Sounds;
using Vorlanix.Binders;
using Vorlanix.Vehicles;
using Vorlanix.Vehicles.Audio;

namespace Kandimor.Content.Templates.Modular;

/// <summary>The voices of the highway's vehicles: the richest for the player, and the simplest for the police.</summary>
internal static class ModularSounds
{
    /// <summary>
    /// Lies between the chassis's thresholds of 60 and 260, so tyres smoke first, then squeal, and
    /// only then do the aids act.
    /// </summary>
    private const float SkidThreshold = 120;

    /// <summary>The player hears the road from their own seat.</summary>
    public static SceneObject HeardFromWithin(this SceneObject car)
    {
        // Needs a car with its engine built in, as an engine bay holds only a placeholder at this
        // point.
        var (engine, voice) = (car.FindBelow<Engine>()!, EngineFamilies.V8);
        engine.Object.Add(
            new EngineAudioV2 { _engine = engine, _idleAudio = voice.Idle, _accAudio = voice.OnLoad, _decAudio = voice.OffLoad });
        foreach (var wheel in car.FindAllBelow<Wheel2DController>())
            wheel.Object.Add(new SkidAudio { _skidClip = RoadClips.Skid, _slipThreshold = SkidThreshold, _skidVolume = 0.5f });

        // One source serves both collisions and failed lane changes. LaneJump must already be on
        // the car.
        var crash = Source(TrafficClips.Crash);
        var collisions = new VoidEventBinder { _event = Variables.PlayerCollided };
        collisions._forwardEvent.Wire(crash, static sound => sound.Play());
        car.Get<LaneJump>()._onCrash.Wire(crash, static sound => sound.Play());
        return car.With(new SoundListener(), new WhooshAudio2D { _volumeVelocity = 25 }, crash, collisions);
    }

    public static SceneObject HeardPassing(this SceneObject vehicle) =>
        vehicle.With(new WhooshSource { Clips = TrafficClips.Whooshes });

    /// <summary>
    /// Clones the engine first, because its template is a static one that other cars may share.
    /// </summary>
    public static ModularCarData WithBankVoice(this ModularCarData data, string bank) =>
        data with { Engine = new Template(data.Engine.Clone().With(new MiddlewareEngine { _bank = bank })) };

    /// <summary>
    /// Makes do with a single idle loop, raised in pitch up to 3. The clone is kept in a variable
    /// because the audio must refer to that clone's own Engine.
    /// </summary>
    public static ModularCarData WithLoopVoice(this ModularCarData data)
    {
        var engine = data.Engine.Clone();
        engine.Add(new EngineAudio
        {
            _engine = engine.Get<Engine>(),
            _clip = EngineFamilies.V8.Idle,
            _minVolume = 0.25f,
            _minPitch = 1,
            _maxPitch = 3,
        });
        return data with { Engine = new Template(engine) };
    }

    /// <summary>
    /// Has no trigger of its own: it sounds when the object that carries it becomes active.
    /// </summary>
    public static SoundSource Siren() => new()
    {
        Clip = TrafficClips.Siren,
        Loops = true,
        PlaysOnEnable = true,
        SpatialBlend = 1,
        Near = 6,
        Bus = Buses.SourceEffects,
    };

    public static SoundSource Source(SoundClip clip) => new() { Clip = clip, Bus = Buses.SourceEffects };
}
