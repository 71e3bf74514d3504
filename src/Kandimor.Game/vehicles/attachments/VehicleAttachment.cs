namespace Vehicles;

/// <summary>A part that hangs on its vehicle by a joint of its own.</summary>
public abstract class VehicleAttachment : Component
{
    /// <summary>The vehicle's body; null when the vehicle is only shown, or is being carried.</summary>
    protected Body? ParentBody => Object.Parent?.FindAbove<Body>() is { Simulated: true } body ? body : null;
}
