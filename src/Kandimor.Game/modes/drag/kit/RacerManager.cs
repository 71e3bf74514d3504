using Game.Vehicles;

namespace Vorlanix.Kandimor.Characters;

/// <summary>Times the vehicle that it is added to at the launch, and removes itself at the end of the run.</summary>
public sealed class RacerManager : Component
{
    /// <summary>A run that averages fewer m/s gets no time.</summary>
    private const float SlowestPace = 20;
    private const float SprintSpeed = 100;

    private readonly WiredEvent<(float ElapsedTime, float TopSpeed, float ZeroToHundredTime)> _onFinished = new();
    private float _startPos;

    /// <summary>The moment of the green.</summary>
    private float _startTime;
    private float _trackLength;
    private float _timeLimit;
    private Vector3 _previousPos;

    /// <summary>The km/h over the last frame, which at the line is what a ticket calls the top speed.</summary>
    private float _topSpeed;
    private float _zeroToHundredTime;

    public float TrackLength => _trackLength;
    public float ElapsedTime => Clock.Now - _startTime;
    public float Progress => Maths.Clamp01((Object.Position.X - _startPos) / _trackLength);
    public WiredEvent<(float ElapsedTime, float TopSpeed, float ZeroToHundredTime)> OnFinished => _onFinished;

    public void Setup(float trackLength, float reactionTime)
    {
        (_startTime, _trackLength, _timeLimit) = (Clock.Now - reactionTime, trackLength, trackLength / SlowestPace);
        (_previousPos, _startPos) = (Object.Position, Object.Position.X);
    }

    protected override void OnFrame()
    {
        var position = Object.Position;
        if (Clock.Delta > 0)
            _topSpeed = Vector3.Distance(position, _previousPos) / Clock.Delta * Units.KmhPerMetrePerSecond;
        if (_zeroToHundredTime == 0 && _topSpeed >= SprintSpeed)
            _zeroToHundredTime = ElapsedTime;

        if (position.X >= _startPos + _trackLength)
            Finish(ElapsedTime);
        else if (ElapsedTime > _timeLimit)
            Finish(0);
        _previousPos = position;
    }

    private void Finish(float time)
    {
        _onFinished.Invoke((time, _topSpeed, _zeroToHundredTime));
        Remove();
    }
}
