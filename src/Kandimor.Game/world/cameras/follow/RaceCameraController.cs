/*
 * Eases the camera towards its target in the callback that CameraFollow selects, with its own
 * easing and look-ahead along x. UpdatePosition measures the target's speed from its last
 * position, refreshes the vehicle and the shake, then works out the look-ahead and the x easing
 * before it moves. The eased position stays in finalPos without the shake, so that jolts don't
 * feed back into the easing.
 */
using Game.Vehicles;

namespace Game.Cameras;

/// <summary>A follow camera that looks ahead with speed, shakes with wheelspin and pulses on the rev limiter.</summary>
public sealed partial class RaceCameraController : CameraFollow
{
    /// <summary>The look-ahead at 100 m/s, in metres.</summary>
    public const float offsetChange = 16;

    /// <summary>The look-ahead never brings the target nearer than this to the edge of the view.</summary>
    private const float EdgeMargin = 3;

    private const float RestingEase = 10;
    private const float RacingEase = 0.1f;
    private const float RacingSpeed = 10;

    internal Vector3 _startPos;

    private Vector2 previousTargetPos;
    private Vector3 finalPos;

    /// <summary>Multiplies the easing time along x.</summary>
    private float xLerp;

    public float currentRacingOffset { get; private set; }

    public LandVehicleBehavior? landVehBehavior { get; private set; }

    public void SetTarget(SceneObject newTarget)
    {
        target = newTarget;
        // Keeps the distance between the old and the new target from counting as speed.
        previousTargetPos = newTarget.Position.XY;
    }

    public override void UpdatePosition(float deltaTime)
    {
        if (!target.IsAlive() || deltaTime <= 0)
            return;

        var speed = (target.Position.X - previousTargetPos.X) / deltaTime;
        previousTargetPos = target.Position.XY;
        landVehBehavior = target.Find<LandVehicleBehavior>();
        Shake(deltaTime);

        var toCamera = GetOffset();
        LookAhead(speed, -toCamera.Z, deltaTime);
        // The factor starts at 0 and is a divisor below, so it must be raised first; its goal is
        // 10 at rest and 5.05 at 5 m/s.
        xLerp = Maths.Lerp(xLerp, Maths.Lerp(RestingEase, RacingEase, MathF.Abs(speed) / RacingSpeed), deltaTime);

        var goal = target.Position + toCamera;
        var x = Maths.Lerp(finalPos.X, goal.X + currentRacingOffset, deltaTime / (xLerp * lerp));
        finalPos = Maths.Lerp(finalPos, goal, deltaTime / lerp) with { X = x };
        Object.Position = finalPos + realShakeEffectOffset.WithZ(0);
    }

    public override void Teleport(Vector3? newPos = null)
    {
        base.Teleport(newPos);
        // Without this the next update would ease on from the old place.
        finalPos = Object.Position;
    }

    protected override void OnCreate()
    {
        Object.Position = finalPos = _startPos;
        originalOrthographicSize = Camera.OrthographicSize;
    }

    private void LookAhead(float speed, float depth, float deltaTime)
    {
        var halfWidth = Camera.ViewportToWorld(new Vector3(0.5f, 0.5f, depth)).X
            - Camera.ViewportToWorld(new Vector3(0, 0.5f, depth)).X;
        // At 30 m/s the look-ahead would be 4.8 m, but a half width of 7 m caps it at 4.
        var wanted = Maths.Clamp(speed / 100 * offsetChange, EdgeMargin - halfWidth, halfWidth - EdgeMargin);
        currentRacingOffset = Maths.Lerp(currentRacingOffset, wanted, deltaTime);
    }
}
