using Game.Vehicles;

namespace Game.Scenes;

/// <summary>The queue before a paddock: it lets the player spawn once there is room, and rolls the vehicle to its end.</summary>
public class WaitingLine : Component, IDebugDrawing
{
    private const float RoomToSpawn = 3;
    private const float GapToRoll = 4;

    internal SceneObject _end = null!;
    internal float _waitingLineSpeed = 1;
    internal WiredEvent _onAuthorizedToSpawn = new();
    internal WiredEvent _onEndReached = new();

    /// <summary>The x up to which the queue has advanced.</summary>
    protected internal float nextInLinePos;

    protected bool initialized;

    private bool _reachedEnd;
    private LandVehicleBehavior? _activeVehicle;

    public WiredEvent OnAuthorizedToSpawn => _onAuthorizedToSpawn;

    public WiredEvent OnEndReached => _onEndReached;

    public bool AuorizedToSpawn => initialized;

    /// <summary>Cleared by whoever takes the vehicle out of the queue.</summary>
    public bool InWaitingLine { get; set; } = true;

    /// <summary>Whether it can serve in this run.</summary>
    public virtual bool IsValid => true;

    public virtual void SetActiveVehicle(LandVehicleBehavior? vehicle) => _activeVehicle = vehicle;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Green;
        lines.Sphere(Object.Position, 0.5f);
        lines.Color = Color.Red;
        lines.Sphere(_end.Position, 0.5f);
        lines.Line(Object.Position, _end.Position);
        if (nextInLinePos < float.MaxValue)
        {
            lines.Color = Color.Blue;
            lines.Sphere(Object.Position with { X = nextInLinePos }, 1);
        }
    }

    protected override void OnStart() => nextInLinePos = Object.Position.X;

    protected override void OnFrame()
    {
        if (!initialized && !(InWaitingLine && nextInLinePos - Object.Position.X <= RoomToSpawn))
            Authorize();
    }

    /// <summary>Lets the player spawn. Happens once.</summary>
    protected void Authorize()
    {
        initialized = true;
        _onAuthorizedToSpawn.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (!InWaitingLine || !_activeVehicle.IsAlive())
            return;

        var x = _activeVehicle.Object.Position.X;
        if (x < _end.Position.X)
        {
            if (nextInLinePos - x > GapToRoll && _activeVehicle.Rigidbody is { } body)
                body.Velocity = body.Velocity with { X = _waitingLineSpeed };
        }
        else if (!_reachedEnd)
        {
            _reachedEnd = true;
            _onEndReached.Invoke();
        }
    }
}
