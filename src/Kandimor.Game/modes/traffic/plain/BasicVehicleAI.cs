using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>Traffic near the player: a body that pushes itself up to its cruising speed while the way is free.</summary>
public sealed class BasicVehicleAI : TrafficForm
{
    private const float LookAhead = 6;
    private const float DriveForce = 5000;

    /// <summary>How much larger the box is that the player must leave than the one they entered.</summary>
    internal float _boundsMargin = 10;

    private readonly List<Hit> _hits = [];
    private Body _rb = null!;

    protected override void OnCreate() => _rb = Get<Body>();

    protected override void OnStart() => _rb.Velocity = _rb.Right * Speed / Units.KmhPerMetrePerSecond;

    protected override void OnPhysicsStep()
    {
        if (_rb.ForwardKmh < Speed && !IsBlocked())
            _rb.AddForce(_rb.Right * DriveForce);
        if (!IsPlayerWithin(Bounds + new Vector3(_boundsMargin)))
            HandOver();
    }

    private bool IsBlocked()
    {
        PhysicsQuery.Ray(_rb.Position, _rb.Right, LookAhead, Layers.Mask(Object.Layer), _hits);
        return LaneProbe.KeepOthers(_hits, Object).Count > 0;
    }
}
