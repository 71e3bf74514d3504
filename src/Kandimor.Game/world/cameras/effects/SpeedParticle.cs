namespace Game.Cameras;

/// <summary>Turns a ratio of speed into the emission of the particles on its object.</summary>
public sealed class SpeedParticle : Component
{
    private const float LeastRatio = 0.01f;

    internal float _minEmissionRate;
    internal float _maxEmissionRate = 100;

    private ParticleEmitter _particleSystem = null!;

    public float Ratio { get; set; }

    protected override void OnStart() => _particleSystem = Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        _particleSystem.RateOverTime = Maths.Lerp(_minEmissionRate, _maxEmissionRate, Ratio);
        _particleSystem.IsEmitting = Ratio >= LeastRatio;
    }
}
