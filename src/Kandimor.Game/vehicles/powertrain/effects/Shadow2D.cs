using Game.Cameras;

namespace Vorlanix.Vehicles;

/// <summary>Lays its object on the floor below its parent, or leaves it where it was when there is none in reach.</summary>
[RunOrder(PowertrainOrder.Shadow)]
public sealed class Shadow2D : Component
{
    private const float Reach = 5;
    private const float Clearance = 0.02f;

    internal int _floorLayer;

    /// <summary>In metres from the camera: further away, the shadow is not drawn.</summary>
    internal Reference<int> _drawDistance = int.MaxValue;

    /// <summary>Euler angles from the floor's normal to the shadow.</summary>
    internal Vector3 _rotation = new(90, 180, 0);

    private ReachSwitch _reach = null!;

    protected override void OnCreate() => _reach = new ReachSwitch(FindAllBelow<Renderer>(includeInactive: true));

    protected override void OnFrame() => _reach.Update(Object.Position, _drawDistance.Value);

    protected override void OnAfterPhysicsStep()
    {
        if (PhysicsQuery.FirstOnRay(Object.Parent!.Position.XY, -Vector2.UnitY, Reach, _floorLayer) is not { } floor)
            return;

        Object.Position = (floor.Point + Vector2.UnitY * Clearance).WithZ(Object.Position.Z);
        Object.Rotation = Rotations.Facing(floor.Normal.WithZ(0), Vector3.UnitZ) * Rotations.FromEuler(_rotation);
    }
}
