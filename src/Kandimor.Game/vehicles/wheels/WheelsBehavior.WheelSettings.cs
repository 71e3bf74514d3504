namespace Game.Vehicles;

public sealed partial class WheelsBehavior
{
    /// <summary>One wheel: its settings, and the body, collider and joint that it gets when the vehicle starts.</summary>
    public sealed class WheelSettings
    {
        internal SceneObject _wheel = null!;
        internal float _radius = 0.28f;

        public SuspensionTypes suspensionType;
        public Body? rigidbody;
        public DiscCollider? collider;
        public AxleJoint? joint;

        /// <summary>Where the wheel rests at stock height, in the vehicle's space.</summary>
        public Vector2 originalAnchor;

        /// <summary>The height that the joint's anchor moves to; raising it lowers the body.</summary>
        public float loweredAnchor;

        public enum SuspensionTypes
        {
            Independent,
            TorsionBeam,
        }

        public SceneObject Wheel => _wheel;

        public float Radius
        {
            get => _radius;
            set
            {
                _radius = value;
                collider?.Radius = value;
            }
        }

        /// <summary>Inches.</summary>
        public int RimSize { get; set; } = 17;

        /// <summary>The engine drives this wheel.</summary>
        public bool Motor { get; set; }

        /// <summary>Positive when rolling forward.</summary>
        public float GetRpm() => joint is null ? 0f : joint.Spin / -Units.DegreesPerSecondPerRpm;

        /// <summary>Takes the radius from a size such as 205/55R16; the rim and the collider stay as they are.</summary>
        public void FromString(string size) => _radius = TyreSize.Parse(size)?.Radius ?? _radius;
    }
}
