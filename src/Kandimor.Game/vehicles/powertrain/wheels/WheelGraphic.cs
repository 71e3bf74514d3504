namespace Vorlanix.Vehicles;

/// <summary>Keeps a drawing on a wheel; a calliper follows its place without turning.</summary>
public sealed class WheelGraphic : Component
{
    internal Wheel2DController? _wheelController;
    internal bool _positionOnly;

    /// <summary>Follows the nearest wheel of the scene from now on.</summary>
    public void FindController() => _wheelController = SceneDirector.FindAll<Wheel2DController>()
        .MinBy(wheel => Vector3.DistanceSquared(wheel.Object.Position, Object.Position));

    protected override void OnFrame()
    {
        if (!_wheelController.IsAlive())
            return;

        Object.Position = _wheelController.Object.Position;
        if (!_positionOnly)
            Object.Rotation = _wheelController.Object.Rotation;
    }
}
