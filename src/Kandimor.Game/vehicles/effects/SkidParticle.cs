namespace Game.Vehicles;

/// <summary>The smoke of a slipping tyre.</summary>
public sealed class SkidParticle : Component
{
    /// <summary>The quality of effects, as an index into <see cref="_levels"/>.</summary>
    internal Reference<int> _level = new();

    internal Level[] _levels = [];

    private ParticleEmitter _particleSystem = null!;

    /// <summary>The share of the full rates at which it emits.</summary>
    public float Intensity
    {
        set
        {
            var (share, rates) = (Maths.Clamp01(value), _levels[Math.Clamp(_level.Value, 0, _levels.Length - 1)]);
            _particleSystem.RateOverTime = share * rates.RateOverTime;
            _particleSystem.RateOverDistance = share * rates.RateOverDistance;
        }
    }

    protected override void OnCreate() => _particleSystem = Get<ParticleEmitter>();

    /// <summary>Puffs a second, and puffs a metre.</summary>
    public readonly record struct Level(float RateOverTime, float RateOverDistance);
}
