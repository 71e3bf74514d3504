/*
 * Turns a choice of cruising, racing or chasing into pedals and steering for the cockpit. Cruise,
 * Race and Chase swap the object in _state, and each physics step hands over to it. The state
 * settles throttle and brake, asks FindSteering for the freest of three lanes, and passes the lot
 * to ApplyValues, which eases the cockpit towards it. OnCreate must have run before a state is
 * entered, since entering one already uses the cockpit.
 */
namespace Vorlanix.Vehicles;

/// <summary>Drives a modular vehicle along the freest lane: at a cruise, flat out, or after a target.</summary>
[RunOrder(PowertrainOrder.Driver)]
public sealed partial class AdvancedVehicleAI : Component, IDebugDrawing
{
    private const float ProbeLead = 1;
    private const float ProbeLength = 200;
    private const float DrawnProbeLength = 2;
    private const float PedalTime = 0.1f;
    private const float SteeringTime = 0.01f;
    private const float SteeringLock = 0.5f;

    internal ChaseSettings _chaseSettings = new();

    /// <summary>In km/h.</summary>
    internal float _cruisingSpeed = 60;

    internal Reference<float> _trackLength = new();
    /// <summary>
    /// Raised on entering a race or a chase too, before their own event, because both states enter
    /// through the cruising one.
    /// </summary>
    internal WiredEvent _onCruise = new();
    internal WiredEvent _onRace = new();
    internal WiredEvent _onChase = new();

    private Body _rigidbody = null!;
    private Cockpit _cockpit = null!;
    private LaneJump _laneJump = null!;
    private VehicleBounds _bounds = null!;
    private LaneProbe _probe = null!;
    private State? _state;

    /// <summary>
    /// While this is null or has no body, a chase drives as a plain cruise does.
    /// </summary>
    public SceneObject? ChaseTarget { get => _chaseSettings.target.Value; set => _chaseSettings.target.Value = value; }

    public bool IsRacing => _state is RacingState;

    public bool IsChasing => _state is ChasingState;

    public Bounds Bounds => _bounds.Bounds;

    public Vector3 RaycastOriginMax => LaneProbe.Front(_rigidbody.Object, Bounds);

    public Vector3 RaycastOriginMin => _rigidbody.Object.PointToWorld(new Vector3(Bounds.Min.X, Bounds.Center.Y, 0));

    private Vector2 FrontProbe => LaneProbe.Front(_rigidbody.Object, Bounds, ProbeLead).XY;

    /// <summary>Which way to steer, given the free distance in the own lane and in the lanes above and below it.</summary>
    public static int ChooseSteering(float own, float up, float down) => own >= MathF.Max(up, down) ? 0 : up > down ? -1 : 1;

    /// <summary>Racing and chasing are kinds of cruising, so neither ends by this.</summary>
    public void Cruise()
    {
        if (_state is not CruisingState)
            Enter(new CruisingState(this));
    }

    public void Race()
    {
        if (!IsRacing)
            Enter(new RacingState(this));
    }

    /// <summary>Set <see cref="ChaseTarget"/> first.</summary>
    public void Chase()
    {
        // A repeated call during a chase changes nothing, so a new target takes effect without the
        // event being raised again.
        if (!IsChasing)
            Enter(new ChasingState(this));
    }

    public void DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Cyan;
        DrawProbe(RaycastOriginMax, DrawnProbeLength, arrowsPerMetre: 2);
        DrawProbe(RaycastOriginMin, ProbeLength, arrowsPerMetre: 0.5f);

        void DrawProbe(Vector3 origin, float length, float arrowsPerMetre) =>
            lines.DrawArrows(origin, origin + Vector3.UnitX * length, Vector3.UnitZ, 0.3f, arrowsPerMetre, doubleSide: false);
    }

    protected override void OnCreate()
    {
        (_rigidbody, _cockpit, _bounds) = (FindAbove<Body>()!, FindAbove<Cockpit>()!, FindAbove<VehicleBounds>()!);
        _probe = new LaneProbe(_rigidbody.Object);
    }

    protected override void OnStart()
    {
        _laneJump = _rigidbody.FindBelow<LaneJump>()!;
        // Leaves a race or chase that was begun before the start as it is.
        Cruise();
    }

    protected override void OnPhysicsStep() => _state?.Update(Clock.Step);

    private void Enter(State state)
    {
        // Set before entering, so that listeners to the state's events already see the new
        // IsRacing and IsChasing.
        _state = state;
        state.Enter();
    }

    /// <summary>
    /// A clear road gives the full distance asked for, which is why callers test with &gt;= and not
    /// &gt;.
    /// </summary>
    private float ObstacleAhead(float distance) =>
        _probe.Cast(FrontProbe, _rigidbody.Right, distance, Object.Layer) is [var nearest, ..] ? nearest.Distance : distance;

    private int FindSteering()
    {
        // The neighbouring lanes are probed from the tail, so that a vehicle alongside counts as
        // an obstacle there.
        var (lane, rear) = (_laneJump.Lane, RaycastOriginMin.XY);
        return ChooseSteering(FreeDistance(FrontProbe, lane), FreeDistance(rear, lane + 1), FreeDistance(rear, lane - 1));
    }

    /// <summary>The second probe, one road length back, sees what lies beyond the seam of the loop.</summary>
    private float FreeDistance(Vector2 origin, int lane) =>
        MathF.Min(ObstacleDistance(origin, lane), ObstacleDistance(origin - Vector2.UnitX * _trackLength.Value, lane));

    /// <summary>The present distance of the vehicle that will be the nearest in a second.</summary>
    private float ObstacleDistance(Vector2 origin, int lane)
    {
        var layer = _laneJump.GetLayerIndex(lane);
        // No free road at all, so a lane beyond the edge never beats the own one.
        if (layer < 0)
            return 0;

        var (distance, leastGap) = (ProbeLength, float.PositiveInfinity);
        foreach (var hit in _probe.Cast(origin, Vector2.UnitX, ProbeLength, layer))
        {
            // Own speed 20 m/s: a vehicle 30 m off at 10 m/s leaves 20 m, one 35 m off at 2 m/s
            // leaves 17 m, so the result is 35. Body is never null here, as the probe drops hits
            // without one.
            var gapInASecond = hit.Distance + hit.Body!.Velocity.X - _rigidbody.Velocity.X;
            if (gapInASecond < leastGap)
                (distance, leastGap) = (hit.Distance, gapInASecond);
        }
        return distance;
    }

    private void ApplyValues(float throttle, float brake, float steering, float dt)
    {
        // Closes a share of the difference each step: with a dt of 0.02 s, a fifth of it.
        _cockpit.Throttle = Maths.Lerp(_cockpit.Throttle, throttle, dt / PedalTime);
        _cockpit.Brake = Maths.Lerp(_cockpit.Brake, brake, dt / PedalTime);
        _cockpit.Steering = Maths.Lerp(_cockpit.Steering, SteeringLock * steering, dt / SteeringTime);
    }
}
