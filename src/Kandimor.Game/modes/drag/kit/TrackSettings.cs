namespace Vorlanix.Kandimor.Vehicles;

/// <summary>One lane of an offline race, with a floor that only its own racer touches.</summary>
public sealed class TrackSettings : Component, IDebugDrawing
{
    private const float MarkerHeight = 3;
    private const float DrawnLength = 1000;
    private const float TakeOffMarkRadius = 0.5f;

    /// <summary>The floor runs from 20 m behind the start, with its top at the start's height.</summary>
    private static readonly Vector2 FloorCentre = new(2000, -5);
    private static readonly Vector2 FloorSize = new(4040, 10);

    internal Surface _physicsMaterial = new();
    internal int _index;
    internal int _floorLayer;
    internal int _vehicleLayer;

    /// <summary>The lane's start, in this object's space.</summary>
    internal Vector3 _position;
    internal float _takeOffOffset;

    private RectCollider? _collider;

    public int Index => _index;
    public int FloorLayer => _floorLayer;
    public int VehicleLayer => _vehicleLayer;
    public Vector3 Position => Object.PointToWorld(_position);
    public Vector3 TakeOffPosition => Position + Vector3.UnitX * _takeOffOffset;

    public bool ColliderEnabled
    {
        get => _collider is not null;
        set
        {
            if (value)
                CreateCollider();
            else
                DestroyCollider();
        }
    }

    public void CreateCollider()
    {
        if (ColliderEnabled)
            return;
        Object.Layer = _floorLayer;
        _collider = Object.Add(
            new RectCollider { Surface = _physicsMaterial, Offset = _position.XY + FloorCentre, Size = FloorSize });
    }

    public void DestroyCollider()
    {
        _collider?.Remove();
        _collider = null;
    }

    public void DrawDebug(DebugLines lines)
    {
        lines.Line(Position, Position + Vector3.UnitY * MarkerHeight);
        lines.Line(Position, Position + Vector3.UnitX * DrawnLength);
        lines.Sphere(TakeOffPosition, TakeOffMarkRadius);
    }
}
