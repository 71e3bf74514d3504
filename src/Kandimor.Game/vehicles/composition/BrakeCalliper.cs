using Game.Vehicles;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>A part of a rim that follows the wheel up and down but turns only with the body.</summary>
public sealed class BrakeCalliper : Component
{
    private SceneObject? _body;

    protected override void OnStart() => _body = FindAbove<WheelsBehavior>()?.Object;

    protected override void OnEndOfFrame()
    {
        if (_body is not null)
            Object.Rotation = _body.Rotation;
    }
}
