using Game.Vehicles;

namespace Game.Cameras;

/// <summary>Reports how fast its object moves as a smoothed ratio between two speeds in km/h.</summary>
public sealed class SpeedEffector : Component
{
    internal UpdateOn _updateOn;
    internal float _minSpeed;
    internal float _maxSpeed = 100;
    internal float _lerp = 0.5f;
    internal WiredEvent<float> _onSpeedChanged = new();

    private float _speed;
    private float _ratio;
    private Vector3 _lastPosition;

    public enum UpdateOn
    {
        PhysicsStep,
        EveryFrame,
        EndOfFrame,
    }

    protected override void OnStart() => _lastPosition = Object.Position;

    protected override void OnPhysicsStep() => MeasureIn(UpdateOn.PhysicsStep);

    protected override void OnFrame() => MeasureIn(UpdateOn.EveryFrame);

    protected override void OnEndOfFrame() => MeasureIn(UpdateOn.EndOfFrame);

    /// <summary>A measurement counts as one physics step, whichever callback takes it.</summary>
    private void MeasureIn(UpdateOn callback)
    {
        if (_updateOn != callback)
            return;

        _speed = Vector3.Distance(Object.Position, _lastPosition) / Clock.Step * Units.KmhPerMetrePerSecond;
        _lastPosition = Object.Position;
        _ratio = Maths.Lerp(_ratio, Maths.InverseLerp(_minSpeed, _maxSpeed, _speed), Clock.Step / _lerp);
        _onSpeedChanged.Invoke(_ratio);
    }
}
