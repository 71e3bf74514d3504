namespace Vorlanix.Vehicles;

/// <summary>The simplest engine voice: one loop whose pitch follows the revs and whose volume follows the throttle.</summary>
public sealed class EngineAudio : Component
{
    internal Engine _engine = null!;
    internal SoundClip _clip = null!;
    internal float _minVolume;
    internal float _minPitch;
    internal float _maxPitch;

    private SoundSource _source = null!;

    protected override void OnStart()
    {
        _source = Object.Add(VehicleSources.Placed(_clip));
        _source.Play();
    }

    protected override void OnFrame()
    {
        var revs = (_engine.Rpm - _engine.IdleRpm) / (_engine.MaxRpm - _engine.IdleRpm);
        _source.Pitch = _minPitch + (_maxPitch - _minPitch) * revs;
        _source.Volume = _minVolume + _engine.RealThrottle;
    }
}
