using Game.Vehicles;

namespace Vorlanix.Vehicles;

public sealed partial class AdvancedVehicleAI
{
    /// <summary>How a chaser closes in.</summary>
    public sealed class ChaseSettings
    {
        /// <summary>The chaser aims this many metres ahead of its target.</summary>
        private const float Lead = 5;

        public Reference<SceneObject?> target = new();

        /// <summary>The most km/h that it goes faster or slower than the target.</summary>
        public float maxDelta = 1000;

        /// <summary>Metres a second for each metre of the gap.</summary>
        public float ratio = 1;

        /// <summary>The error in km/h that takes a whole pedal.</summary>
        public float window = 10;

        /// <summary>From -1, full brake, to 1, full throttle.</summary>
        /// <param name="offset">How far the target is ahead.</param>
        /// <param name="closingSpeed">How many metres a second the chaser is faster than the target.</param>
        public float Pedal(float offset, float closingSpeed, float trackLength)
        {
            var gap = MathF.IEEERemainder(offset + Lead, trackLength);
            var wanted = Maths.Clamp(ratio * gap * Units.KmhPerMetrePerSecond, -maxDelta, maxDelta);
            return Maths.Clamp((wanted - closingSpeed * Units.KmhPerMetrePerSecond) / window, -1, 1);
        }
    }

    private abstract class State(AdvancedVehicleAI vehicle)
    {
        protected AdvancedVehicleAI Vehicle { get; } = vehicle;

        public abstract void Enter();

        public abstract void Update(float dt);
    }

    private class CruisingState(AdvancedVehicleAI vehicle) : State(vehicle)
    {
        /// <summary>It lifts off when anything is nearer than this.</summary>
        private const float SafeDistance = 6;

        protected virtual float TargetSpeed => Vehicle._cruisingSpeed;

        protected virtual float Throttle => 0.3f;

        public override void Enter()
        {
            Vehicle._cockpit.TCU.Drive();
            Vehicle._onCruise.Invoke();
        }

        public override void Update(float dt)
        {
            var goesOn = Vehicle.ObstacleAhead(SafeDistance) >= SafeDistance && Vehicle._cockpit.Speed < TargetSpeed;
            Vehicle.ApplyValues(goesOn ? Throttle : 0, brake: 0, Vehicle.FindSteering(), dt);
        }
    }

    private sealed class RacingState(AdvancedVehicleAI vehicle) : CruisingState(vehicle)
    {
        protected override float TargetSpeed => 1000;

        protected override float Throttle => 1;

        public override void Enter()
        {
            base.Enter();
            Vehicle._cockpit.TCU.Sport();
            Vehicle._onRace.Invoke();
        }
    }

    private sealed class ChasingState(AdvancedVehicleAI vehicle) : CruisingState(vehicle)
    {
        public override void Enter()
        {
            base.Enter();
            Vehicle._cockpit.TCU.Sport();
            Vehicle._onChase.Invoke();
        }

        public override void Update(float dt)
        {
            if (Vehicle.ChaseTarget.OrNull()?.Find<Body>() is not { } target)
            {
                base.Update(dt);
                return;
            }

            var pedal = Vehicle._chaseSettings.Pedal(
                target.Position.X - Vehicle.Object.Position.X,
                Vehicle._rigidbody.Velocity.X - target.Velocity.X,
                Vehicle._trackLength.Value);
            Vehicle.ApplyValues(MathF.Max(pedal, 0), MathF.Max(-pedal, 0), Vehicle.FindSteering(), dt);
        }
    }
}
