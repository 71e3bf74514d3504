namespace Vorlanix.Vehicles;

/// <summary>
/// Keeps a vehicle on the physics layer of the lane that its depth lies in. A lane that is taken pushes it back, which both
/// vehicles count as a crash.
/// </summary>
public sealed class LaneJump : Component
{
    public const int NoLane = -1;

    private const float PushDuration = 0.1f;

    /// <summary>The nearest and the furthest depth of the road.</summary>
    internal Reference<Vector2> _borders = new();

    internal int _laneCount;

    /// <summary>A lane's layer is named by this and its number in two digits.</summary>
    internal string _prefix = "";
    internal WiredEvent<SceneObject?> _onCrash = new();

    /// <summary>
    /// Shared by every lane jump; by layer name, so that a road of another prefix finds its own. A name that is no layer yet
    /// is looked up again next time.
    /// </summary>
    private static readonly Dictionary<string, int> _laneLayers = [];

    private readonly List<Collider> _inTheWay = [];
    private VehicleBounds _vehicleBounds = null!;
    private Push _push;

    /// <summary>Carries the other vehicle, or null for anything else.</summary>
    public WiredEvent<SceneObject?> OnCrash => _onCrash;

    public int Lane { get; private set; } = NoLane;

    public SceneObject Vehicle => _vehicleBounds.Object;

    private LaneSpan Road => new(_borders.Value, _laneCount);

    public string GetLayerName(int lane) => $"{_prefix}{lane:D2}";

    /// <summary>-1 for a lane that has no layer.</summary>
    public int GetLayerIndex(int lane)
    {
        var name = GetLayerName(lane);
        if (_laneLayers.TryGetValue(name, out var layer))
            return layer;

        layer = Layers.Named(name);
        if (layer >= 0)
            _laneLayers[name] = layer;
        return layer;
    }

    /// <summary>Whether the vehicle would touch nothing on the layer; if it would, it crashes.</summary>
    public bool CheckLane(int layer)
    {
        var bounds = _vehicleBounds.Bounds;
        PhysicsQuery.InBox((Vehicle.Position + bounds.Center).XY, bounds.Size.XY, Vehicle.Euler.Z, Layers.Mask(layer), _inTheWay);
        if (_inTheWay.Count == 0)
            return true;

        _push = new Push(PushDuration, Vehicle.Position.Z, Road.CenterOf(Lane));
        ReportCrash();
        return false;
    }

    public void SwitchLane(int newLane)
    {
        Lane = newLane;
        Vehicle.OnLayer(GetLayerIndex(newLane));
    }

    protected override void OnCreate() => _vehicleBounds = FindAbove<VehicleBounds>()!;

    protected override void OnPhysicsStep()
    {
        var pushed = Vehicle.Position.Z + (_push.IsRunning ? _push.Force * Clock.Step : 0);
        var depth = Maths.Clamp(pushed, Road.Borders.X, Road.Borders.Y);
        if (depth != Vehicle.Position.Z)
            Vehicle.Position = Vehicle.Position with { Z = depth };

        if (Road.LaneAt(depth) is var lane && lane != Lane)
            TryToEnter(lane);
    }

    private void TryToEnter(int lane)
    {
        var layer = GetLayerIndex(lane);
        if (layer < 0)
            Log.Error($"Layer {GetLayerName(lane)} not found");
        else if (CheckLane(layer))
            SwitchLane(lane);
    }

    private void ReportCrash()
    {
        var others = _inTheWay.Select(collider => collider.Body).Where(body => body?.FindBelow<LaneJump>() is not null).ToList();
        _onCrash.Invoke(others.FirstOrDefault()?.Object);
        foreach (var other in others)
            other!.FindBelow<LaneJump>()!._onCrash.Invoke(Vehicle);
    }

    /// <summary>A return to the own lane at a steady speed.</summary>
    private readonly struct Push(float duration, float position, float target)
    {
        private readonly double _end = Clock.ExactNow + duration - Clock.Step / 2;

        /// <summary>Metres a second.</summary>
        public float Force { get; } = (target - position) / duration;

        public bool IsRunning => Clock.ExactNow < _end;
    }
}
