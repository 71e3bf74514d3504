using Kandimor;

namespace Game.Vehicles;

/// <summary>What the marshals of a race do to a vehicle.</summary>
public static class VehicleHandling
{
    extension(LandVehicleBehavior vehicle)
    {
        /// <summary>Sets the service brake and the handbrake alike.</summary>
        public void SetBrakes(float ratio) => vehicle.BrakeRatio = vehicle.SecondaryBrakeRatio = ratio;

        /// <summary>
        /// Holds both brakes on, whatever the driver's own pedal and handbrake do, or lets them go and gives them back.
        /// </summary>
        public void HoldBrakes(bool isHeld)
        {
            vehicle.SetBrakes(isHeld ? 1 : 0);
            vehicle.FindAllBelow<IBrakesHeldListener>(includeInactive: true).ForEach(part => part.OnBrakesHeld(isHeld));
        }

        public void PlaceAt(Vector3 position) =>
            (vehicle.Object.Position, vehicle.Object.Rotation) = (position, Quaternion.Identity);

        /// <summary>Moves it by hand, with the wheels turning as if it rolled.</summary>
        public void Push(Vector3 offset)
        {
            vehicle.Object.Position += offset;
            foreach (var wheel in vehicle.Wheels.Wheels)
                wheel.Wheel.LocalRotation *= Rotations.Roll(-float.RadiansToDegrees(offset.X / wheel.Radius));
        }

        public void StopWheels()
        {
            foreach (var wheel in vehicle.Wheels.Wheels)
                wheel.rigidbody?.Stop();
        }

        public void StopBodies() => vehicle.FindAllBelow<Body>().ForEach(static body => body.Stop());

        /// <summary>Switches the <see cref="IPlayerOnly"/> components of the vehicle's own object.</summary>
        public void EnablePlayerOnly(bool isEnabled) =>
            vehicle.FindAll<IPlayerOnly>().ForEach(part => ((Component)part).Enabled = isEnabled);

        /// <summary>Leaves the shifting to the driver, whatever the player's setting.</summary>
        public void ShiftByHand() => (vehicle as CarBehavior)?.GearShiftMode = CarBehavior.GearShiftModes.Manual;
    }
}
