/*
 * Turns slip beyond the threshold into smoke in each physics step: it places the emitter at the
 * wheel, sets its rates and switches it on, or switches it off once the slip has ended. Play and
 * Stop record the state in _isPlaying, which spares the emitter repeated switching.
 */
namespace Vorlanix.Vehicles;

/// <summary>Makes the wheel on its object smoke in proportion to its slip.</summary>
[RunOrder(PowertrainOrder.Effects)]
public sealed class SkidParticle : Component
{
    private static readonly Quaternion HalfTurn = Rotations.About(Vector3.UnitY, 180);

    internal Template _particlePrefab = null!;
    internal float _slipThreshold = 5;

    /// <summary>Puffs a second, and as many a metre, at full slip.</summary>
    internal float _emissionRate = 10;

    internal Side _wheelSide;

    private IWheel _wheel = null!;
    private bool _isPlaying;

    public enum Side
    {
        Left,
        Right,
    }

    /// <summary>
    /// Instantiated at first use, so a wheel that has not yet smoked needs no emitter.
    /// </summary>
    public ParticleEmitter ParticleSystem => field ??= _particlePrefab.Instantiate(Object).Get<ParticleEmitter>();

    public Side WheelSide => _wheelSide;

    public void Play() => ParticleSystem.IsEmitting = _isPlaying = true;

    public void Stop() => ParticleSystem.IsEmitting = _isPlaying = false;

    protected override void OnCreate() => _wheel = Get<IWheel>();

    protected override void OnPhysicsStep()
    {
        if (_wheel.SkidBeyond(_slipThreshold) is { } skid)
            Smoke(skid * _emissionRate);
        else if (_isPlaying)
            Stop();
    }

    private void Smoke(float rate)
    {
        ParticleSystem.Object.Position = Object.Position;
        ParticleSystem.Object.Rotation = _wheelSide == Side.Right ? Object.Rotation * HalfTurn : Object.Rotation;
        // At a skid of 0.5 and the default emission rate of 10, both become 5.
        ParticleSystem.RateOverTime = ParticleSystem.RateOverDistance = rate;
        if (!_isPlaying)
            Play();
    }
}
