using Game.Cameras;
using Game.Vehicles;

namespace Vorlanix.Kandimor.Characters.Camera;

/// <summary>Steers its target towards a point of the viewport that slides from an idle to a racing framing with speed.</summary>
public sealed class RacerCameraFollow : ObjectFollow
{
    /// <summary>The km/h from which the racing values hold in full.</summary>
    private const float RacingSpeed = 100;
    private const float MarkRadius = 0.3f;

    /// <summary>Where the target is held at speed: a viewport point and a depth.</summary>
    internal Vector3 _racingOffset;
    internal Setting _idleValues = new();
    internal Setting _racingValues = new();

    private float _currentSpeed;
    private Vector3 _previousTargetPos;
    private Vector3 _velocity;
    private Vector3 _currentOffset;

    /// <summary>Cuts to the target, in the idle framing.</summary>
    public override void SetTarget(SceneObject newTarget)
    {
        base.SetTarget(newTarget);
        _previousTargetPos = newTarget.Position;
        Object.Position += newTarget.Position - Camera.ViewportToWorld(offset);
    }

    public override void UpdatePosition(float deltaTime)
    {
        if (Target?.Position is not { } position || deltaTime == 0)
            return;

        var speed = Vector3.Distance(position, _previousTargetPos) / deltaTime * Units.KmhPerMetrePerSecond;
        _currentSpeed = Maths.Lerp(_currentSpeed, speed, deltaTime);
        _previousTargetPos = position;

        var racing = _currentSpeed / RacingSpeed;
        _currentOffset = Maths.Lerp(offset, _racingOffset, racing);
        var inertia = Maths.Lerp(_idleValues.inertia, _racingValues.inertia, racing);
        var damping = Maths.Lerp(_idleValues.damping, _racingValues.damping, racing);
        _velocity = Maths.Lerp(_velocity, (position - Camera.ViewportToWorld(_currentOffset)) / inertia, damping * deltaTime);
        Object.Position += _velocity * deltaTime;
    }

    public override void DrawDebug(DebugLines lines)
    {
        var (idle, racing) = (Camera.ViewportToWorld(offset), Camera.ViewportToWorld(_racingOffset));
        lines.Sphere(idle, MarkRadius);
        lines.Sphere(racing, MarkRadius);
        lines.Line(idle, racing);
    }

    public sealed record Setting
    {
        /// <summary>The seconds in which the camera means to close the gap.</summary>
        public float inertia = 0.1f;

        /// <summary>How fast its velocity comes round to that, in shares a second.</summary>
        public float damping = 0.1f;
    }
}
