using GranularEngine;

namespace Vorlanix.Vehicles;

/// <summary>A granular engine voice: one layer under load, one without, and a loop that covers both near idle.</summary>
public sealed class EngineAudioV2 : Component
{
    /// <summary>The idle loop has faded out this many rpm above idle.</summary>
    private const float IdleSpan = 500;

    private const float OpenThrottle = 0.01f;

    /// <summary>The layer that is mixed out keeps this volume, and so keeps following the revs.</summary>
    private const float StandbyVolume = 0.01f;

    internal Engine _engine = null!;
    internal SoundClip _idleAudio = null!;

    /// <summary>The grains under load and without.</summary>
    internal EngineGranularDataSO _accAudio = null!;

    internal EngineGranularDataSO _decAudio = null!;

    private float _prevThrottle;

    public GranularEnginePlayer AccPlayer => field ??= AddPlayer("Acc Audio", _accAudio);

    public GranularEnginePlayer DecPlayer => field ??= AddPlayer("Dec Audio", _decAudio);

    public SoundSource IdleSource => field ??= StartIdle();

    protected override void OnPhysicsStep()
    {
        var (throttle, rpm) = (_engine.RealThrottle, _engine.Rpm);
        var isLoaded = throttle >= _prevThrottle && throttle > OpenThrottle;
        var aboveIdle = Maths.Clamp01((rpm - _engine.IdleRpm) / IdleSpan);
        _prevThrottle = throttle;

        AccPlayer.Rpm = DecPlayer.Rpm = rpm;
        (IdleSource.Pitch, IdleSource.Volume) = (rpm / _engine.IdleRpm, 1 - aboveIdle);
        (AccPlayer.Volume, DecPlayer.Volume) = isLoaded ? (throttle * aboveIdle, StandbyVolume) : (StandbyVolume, aboveIdle);
    }

    private GranularEnginePlayer AddPlayer(string name, EngineGranularDataSO grains)
    {
        var player = new GranularEnginePlayer
        {
            MinRpm = _engine.IdleRpm,
            MaxRpm = _engine.MaxRpm,
            Cylinders = _engine.Figures.Cylinders,
        };

        // Enabled before it has grains, the player begins at the start of the first one rather than skipping to an overlap.
        new SceneObject(name).With(VehicleSources.Placed(clip: null), player).Spawn(Object);
        player.EngineData = grains.GetData();
        return player;
    }

    private SoundSource StartIdle()
    {
        var source = new SceneObject("Idle Audio").Spawn(Object).Add(VehicleSources.Placed(_idleAudio));
        source.Play();
        return source;
    }
}
